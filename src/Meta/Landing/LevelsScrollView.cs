namespace Velto.Meta;

/// <summary>The landing page's row of levels. Once in an installation it scrolls on by a dot, to show how it works.</summary>
public sealed class LevelsScrollView : Component
{
    private const int CurrentDot = LevelManager.CurrentEntry;
    private const int DotPitch = 82;
    private const float ScrollDelay = 0.3f;
    private const float SmoothTime = 0.3f;

    private static readonly StoredBool ScrollIsDue = new("LandingPageScrollAnimation", true);

    public required SceneObject ViewObject { get; init; }
    public required IReadOnlyList<LevelDotDisplay> LevelDots { get; init; }

    /// <summary>Holds the dots, and moves to scroll them.</summary>
    public required UIRect Grid { get; init; }

    protected override void OnStart()
    {
        if (!GameplayManager.ShowLevelProgress())
        {
            ViewObject.SetActive(false);
            return;
        }

        // A row that is going to scroll starts a level behind, so that it comes to rest on the level about to be played.
        var scrolls = GameManager.CurrentLevel != 1 && ScrollIsDue.Value;
        for (var i = 0; i < LevelDots.Count; i++)
        {
            if (i < CurrentDot) LevelDots[i].ForceComplete();
            else if (i == CurrentDot) LevelDots[i].ForceCurrent();
            else LevelDots[i].ForceNext();
            var entry = scrolls ? i - 1 : i;
            if (entry < 0) LevelDots[i].Hide();
            else LevelDots[i].Init(entry);
        }
        if (scrolls) StartRoutine(Scroll());
    }

    private IEnumerable<Wait> Scroll()
    {
        ScrollIsDue.Value = false;
        yield return Wait.Seconds(ScrollDelay);
        LevelDots[CurrentDot].PlayToCompleteAnimation();
        LevelDots[CurrentDot + 1].PlayToCurrentAnimation();
        var (x, y) = (Grid.AnchoredPosition.X, Grid.AnchoredPosition.Y);
        var (target, velocity) = (x - DotPitch, 0f);
        while (MathF.Round(x - target) != 0)
        {
            // Only what is shown is rounded: fed its own rounded value, the scroll would stall short of the target.
            x = Maths.SmoothDamp(x, target, ref velocity, SmoothTime, Time.Delta);
            Grid.AnchoredPosition = new Vector2(MathF.Round(x), y);
            yield return Wait.Frame;
        }
    }
}
