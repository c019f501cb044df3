/*
 * Runs the fairness checks over the game's templates and expects no faults, then gives
 * Fairness.Examine three deliberately spoiled lasers to show that faults do get reported. The
 * first two tests also demand something to examine, because an empty collection would yield an
 * empty fault list and pass.
 */
namespace Velto.Tests;

public sealed class FairnessTests
{
    [Fact]
    public void EveryLaserAndPropKeepsItsPromisesToEveryMove()
    {
        var fairness = new Fairness(TestGame.Options);

        Assert.NotEmpty(fairness.Templates);
        Assert.NotEmpty(fairness.MoveSets);
        Assert.Empty(fairness.FindFaults());
    }

    [Fact]
    public void EveryPrizeCanBeCollectedAndEveryObstacleFlownThrough()
    {
        var special = new SpecialFairness(TestGame.Options);

        Assert.True(special.Count > 0);
        Assert.Empty(special.FindFaults(new Fairness(TestGame.Options)));
    }

    [Theory]
    [InlineData("{ use: lasers/hurdle, components: [Openings: { open: [Up, Down] }] }", "Down is hit")]
    [InlineData("{ use: lasers/hurdle, set: { KeyPoint: { position: [0, 0.2, 0] } } }", "no surviving move reaches KeyPoint")]
    [InlineData("{ use: lasers/parts/gate, with: { open: [Up] } }", "no direction is hit")]
    public void AnUnfairLaserIsFoundOut(string laser, string fault)
    {
        using var ground = new ProvingGround(TestGame.Options, "agent");

        // The whole list is compared, so a second fault fails the case just as a missing one does.
        Assert.Equal([fault], Fairness.Examine(ground, Template.Parse(laser)));
    }
}
