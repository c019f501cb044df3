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
        if (!banner.ActiveInHierarchy) return;

        // A button as large as the screen is a backdrop that takes a press anywhere.
        Assert.DoesNotContain(game.Buttons(), button =>
            OnScreen(button.Owner) is var area && area.Size.Y < Screen.Height / 2f && !area.Within(OnScreen(banner)).IsEmpty);
    }

    private static Area OnScreen(SceneObject widget)
    {
        var area = UIRect.AreaOf(widget);
        return new(widget.TransformPoint(new(area.Min, 0)).AsVector2(), widget.TransformPoint(new(area.Max, 0)).AsVector2());
    }
}
