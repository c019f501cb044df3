/*
 * Checks that the shipped data has no faults, that warming up needs only the opened data, and that
 * a new profile reaches the game scene.
 */
namespace Velto.Tests;

public sealed class DataTests
{
    [Fact]
    public void EveryShippedFileLoads() => Assert.Empty(CheckVerb.FindFaults(TestGame.Options));

    [Fact]
    public Task WarmingUpNeedsNoRunningGame() => WarmUp.Start(Launcher.OpenData());

    [Fact]
    public void ANewProfileBootsToTheGameScene()
    {
        using var game = TestGame.AtLevel(0);
        Assert.True(GameManager.IsFirstLevel());
        Assert.Equal(53, Settings.Instance.Table.Entries.Count);
    }
}
