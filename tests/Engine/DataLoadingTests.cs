/*
 * Checks how scene data in YAML becomes live objects, and what is reported when it can't. One test
 * feeds single faulty lines to an empty game and looks at the exception's message. The other
 * writes a template to a scratch folder, places two copies and compares the `Probe` components
 * they end up with.
 */
namespace Velto.Tests;

public sealed class DataLoadingTests
{
    [Theory]
    [InlineData("components: [Prob]", "text:2: unknown component 'Prob'; the nearest is 'Probe'")]
    [InlineData("components: [Probe: { numbr: 1 }]", "text:2: unknown field of Probe 'numbr'; the nearest is 'Number'")]
    [InlineData("components: [Probe: { number: many }]", "text:2: 'many' is not a whole number")]
    [InlineData("components: [Probe: { tint: glod }]", "the nearest is 'gold'")]
    [InlineData("components: [Probe: { other: $Tpo }]", "unknown object 'Tpo'; the nearest is 'Top'")]
    [InlineData("components: [Probe: { onPoke: '.:Probe.Not(x)' }]", "the nearest is 'Note'")]
    [InlineData("components: [InvokeMessageOnKey]", "needs 'MsgName'")]
    [InlineData("use: scenes/gaem", "the nearest is 'scenes/game'")]
    [InlineData("position: [1, 2", "text:")]
    public void AFaultSaysWhereItIsAndWhatWasMeant(string line, string expected)
    {
        using var game = TestGame.Empty();
        Assert.Contains(expected, Assert.Throws<DataException>(() => game.Add($"name: Top\n{line}")).Message);
    }

    [Fact]
    public void ATemplateIsPlacedWithParametersAndOverridesAndEachCopyFindsItsOwnParts()
    {
        using var folder = new ScratchFolder();
        // `=number` and `=tint/0.5` read the parameters, the latter turning ff0000 into red with
        // alpha 0.5, and `$Part` refers to the child below.
        File.WriteAllText(Path.Combine(folder.Path, "pair.yaml"), """
            params: { number: 1, tint: ff0000 }
            components: [Probe: { number: =number, tint: =tint/0.5, other: $Part, onPoke: "$Part:Probe.Note(poked)" }]
            children: [{ name: Part, components: [Probe] }]
            """);
        var data = new DataFolder(folder.Path, [typeof(Probe).Assembly]);
        using var game = new GameDriver(TestGame.Options with { Data = data, Boot = false });

        var copies = game.Add("""
            children:
              - { use: pair, with: { number: 2 } }
              - { use: pair, components: [Probe: { number: 3 }], set: { Part: { position: [0, 4, 0] } } }
            """).Children.Select(child => child.Require<Probe>()).ToList();

        // The first number comes through the parameter, the second from the component override,
        // which leaves the template's tint in force.
        Assert.Equal([2, 3], copies.Select(copy => copy.Number));
        Assert.Equal([0f, 4f], copies.Select(copy => copy.Other!.Owner.Position.Y));
        Assert.Equal(new Color(1, 0, 0, 0.5f), copies[1].Tint);
        copies[0].OnPoke.Invoke();
        // The trace is static and may already hold other entries, so only the last one is
        // compared.
        Assert.Equal("Part.poked", Probe.Trace[^1]);
    }
}
