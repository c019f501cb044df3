namespace Velto.Tests;

public sealed class TourTests
{
    public static TheoryData<string> Stops => [.. TourStop.All.Select(stop => stop.Name)];

    [Theory]
    [MemberData(nameof(Stops))]
    public void EveryStopIsReachedWithoutAnError(string name)
    {
        var stop = TourStop.All.Single(stop => stop.Name == name);
        using var game = stop.Launch(TestGame.Options);

        stop.Play(game);

        Assert.Empty(game.Errors);
    }
}
