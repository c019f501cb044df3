/*
 * Launches tour stops by name, plays each to its end and inspects the game that results. One test
 * covers every stop, looking for errors and for buttons under the banner; the other replays the
 * stops named in SeedProof under several seeds. Both look the stop up with Single, so a duplicate
 * or unknown name fails the case.
 */
namespace Velto.Tests;

public sealed class TourTests
{
    public static TheoryData<string> Stops => [.. TourStop.All.Select(stop => stop.Name)];

    [Theory]
    [MemberData(nameof(Stops))]
    public void EveryStopIsReachedWithoutAnErrorAndKeepsItsButtonsClearOfTheBanner(string name)
    {
        var stop = TourStop.All.Single(stop => stop.Name == name);
        using var game = stop.Launch(TestGame.Options);

        stop.Play(game);

        Assert.Empty(game.Errors);
        var banner = game.Scene.Active<PlaceholderAds>().Single().Banner;
        // Without a visible banner nothing can be covered, and the error check above is all that
        // applies.
        if (!banner.ActiveInHierarchy) return;

        // A button as large as the screen is a backdrop that takes a press anywhere.
        Assert.DoesNotContain(game.Buttons(), button =>
            OnScreen(button.Owner) is var area && area.Size.Y < Screen.Height / 2f && !area.Within(OnScreen(banner)).IsEmpty);
    }

    /// <summary>What a stop must show whatever the seed, where the seed picks the lanes of a bonus level or the laser of a key.</summary>
    private static readonly Dictionary<string, Func<GameDriver, bool>> SeedProof = new()
    {
        ["between-bonus-nothing"] = game => game.CanPress("Continue") && BonusLevelManager.Instance.FinalCash == 0,
        ["key-caught"] = _ => KeysManager.CollectedKeys == 1,
    };

    public static TheoryData<string, ulong> SeededStops()
    {
        var stops = new TheoryData<string, ulong>();
        // Two names with six seeds each give twelve cases; a name added to SeedProof joins them by
        // itself.
        foreach (var name in SeedProof.Keys)
        {
            foreach (var seed in new ulong[] { 1, 2, 4, 7, 22, 477230078 }) stops.Add(name, seed);
        }
        return stops;
    }

    [Theory]
    [MemberData(nameof(SeededStops))]
    public void AStopThatTheSeedCouldSpoilIsReachedOnEverySeedInItsOwnLevel(string name, ulong seed)
    {
        var stop = TourStop.All.Single(stop => stop.Name == name);
        using var game = stop.Launch(TestGame.Options with { Seed = seed });

        stop.Play(game);

        Assert.Empty(game.Errors);
        // The proof reads static game state, so it must run before the game is disposed.
        Assert.Equal((stop.Level, true), (GameManager.CurrentLevel, SeedProof[name](game)));
    }

    /// <summary>
    /// Carries the two extreme corners through the widget's own transform, so that a button and the
    /// banner can be compared in one space whatever their parents.
    /// </summary>
    private static Area OnScreen(SceneObject widget)
    {
        var area = UIRect.AreaOf(widget);
        return new(widget.TransformPoint(new(area.Min, 0)).AsVector2(), widget.TransformPoint(new(area.Max, 0)).AsVector2());
    }
}
