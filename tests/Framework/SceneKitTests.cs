/*
 * Tries small scene helpers on an empty scene, with no level running: a button that waits, the
 * resolution scale, and a dictionary that can also be read by position.
 */
namespace Velto.Tests;

public sealed class SceneKitTests
{
    [Fact]
    public void AWaitingButtonIgnoresItsFirstTwoSeconds()
    {
        using var driver = TestGame.Empty();
        var probe = driver.Add("""
            components:
              - Canvas
              - WorkerProbe
              - ButtonHandler: { waitFor: true, onDown: ".:WorkerProbe.Note(down)", onHold: ".:WorkerProbe.Note(hold)" }
            """).Require<WorkerProbe>();
        driver.Drag(new(100), new(100));
        Assert.Empty(probe.Calls);
        driver.Run(2);
        // The drag is the same as the first, so nothing but the two seconds can explain a
        // different result.
        driver.Drag(new(100), new(100));
        // A held button may note "hold" on many frames, so repeats are folded before comparing.
        Assert.Equal(["down", "hold"], probe.Calls.Distinct());

        var calls = probe.Calls.Count;
        driver.Run(0.5f);
        Assert.Equal(calls, probe.Calls.Count);
    }

    [Fact]
    public void TheResolutionIsScaledOnceALaunch()
    {
        using var driver = TestGame.Empty();
        driver.Add("components: [ResolutionSetter: { androidPercentage: 0.5 }]");
        driver.Add("components: [ResolutionSetter: { androidPercentage: 0.5 }]");
        // Both setters ask for a half; if each were applied the scale would be 0.25.
        Assert.Equal((0.5f, 540), (driver.Game.Display.RenderScale, Screen.Width));
    }

    [Fact]
    public void AnIterableDictionaryKeepsItsKeyListInStep()
    {
        using var driver = TestGame.Empty();
        var table = new IterableDictionary<string, int> { { "a", 1 }, { "b", 2 } };
        table.Remove("a");
        table.Add("c", 3);
        Assert.Throws<ArgumentException>(() => table.Add("c", 4));
        Assert.Equal((2, 3), (table.GetFirst(), table[1]));
        // 2 + 3 proves that the refused duplicate left the old value of "c" and added no second
        // key.
        Assert.Equal(5, table.GetRandomAndRemove() + table.GetRandomAndRemove());
        Assert.Empty(table.NewKeys);
    }
}
