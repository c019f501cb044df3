/*
 * Exercises the overlays on top of a plain button named Underneath. Whether that button can be
 * pressed shows if an overlay is blocking input. The constructor adds the bus, the button, the
 * configuration and the overlays, then takes one step before a test reaches for their static
 * instances.
 */
namespace Velto.Tests;

/// <summary>The shipped overlays and the small widgets that screens share.</summary>
public sealed class OverlayTests : IDisposable
{
    private readonly GameDriver driver = TestGame.Empty();

    public OverlayTests()
    {
        driver.Add("components: [Msg, Canvas, Button]\nname: Underneath");
        driver.Add("components: [Configs]");
        driver.Add("use: ui/overlays");
        driver.Step();
    }

    public void Dispose() => driver.Dispose();

    [Fact]
    public void TheTransitionCallsBackWhileCoveredAndTakesAllPresses()
    {
        var transition = TransitionScreen.Instance;
        var seen = new List<(Sprite?, bool)>();
        transition.StartTransition(Note, Note);
        driver.Run(2);
        // The first callback comes with the last sprite showing, the second when the sequence is
        // back at its first. Presses are still blocked in both and free only afterwards.
        Assert.Equal([(transition.Sprites[^1], false), (transition.Sprites[0], false)], seen);
        Assert.True(driver.CanPress("Underneath"));

        void Note() => seen.Add((transition.Image.Sprite, driver.CanPress("Underneath")));
    }

    [Fact]
    public void TheWaitCyclesItsDotsAndOffersAWayBackOnlyWhenThereIsOne()
    {
        var wait = LoadingOverlay.Instance;
        wait.Show();
        Assert.Empty(driver.Buttons());
        foreach (var dot in new[] { 1, 2, 0 })
        {
            // The first dot is already lit, so the order starts at the second and wraps round. The
            // extra 0.03 s puts each check just after a change.
            driver.Run(wait.Timer + 0.03f);
            Assert.Same(wait.Dots[dot], Assert.Single(wait.Dots, each => each.ActiveSelf));
        }

        var wentBack = false;
        wait.Show(() => wentBack = true);
        driver.Press("Stop Waiting");
        // One press must both run the action and take the overlay away.
        Assert.True(wentBack && driver.CanPress("Underneath"));
    }

    [Fact]
    public void AWarningIsShownThenReusedForTheNext()
    {
        foreach (var words in new[] { "First", "Second" })
        {
            WarningText.CreateWarningText(words);
            driver.Step();
            Assert.Contains(words, driver.Texts());
            driver.Run(2);
            Assert.DoesNotContain(words, driver.Texts());
        }
        // Two warnings have left one child, so the second used the first one's object again.
        Assert.Single(WarningTextManager.Instance.WarningParent.Children);
    }

    [Fact]
    public void AStartEffectTypesItselfOnlyOnceALaunch()
    {
        const string Title = "components: [Text, StartTextAppear: { display: ., text: AB, displayOnStart: true, startEffect: true }]";
        var text = driver.Add(Title).Require<Text>();
        var shown = new List<string>();
        // Samples the text after each step; Distinct then reduces the frames to the order in which
        // new texts appeared, typing cursor included.
        driver.Stepped += () => shown.Add(text.Value);
        driver.Run(3);
        Assert.Equal(["", "|", "A|", "AB|", "AB"], shown.Distinct());
        // The same data added again shows its full text at once, since the effect has already run
        // in this launch.
        Assert.Equal("AB", driver.Add(Title).Require<Text>().Value);
    }
}
