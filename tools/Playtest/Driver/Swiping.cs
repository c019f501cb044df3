namespace Velto.Playtest;

/// <summary>Plays the lasers of a level with the pointer.</summary>
public static class Swiping
{
    /// <summary>From the press of a swipe to the launch of the laser, in seconds.</summary>
    public const float Lead = 3 * Clock.FrameSeconds;

    private const float SwipePixels = 120;

    /// <summary>Between the start of a level and its end.</summary>
    public static bool InLevel => GameManager.Existing is { GameStarted: true, GameEnded: false };

    /// <summary>The laser that a swipe would launch now, if the agent may move.</summary>
    public static LaserMovement? NextLaser =>
        InLevel && PlayerController.Existing is { PlayerCanMove: true }
        && LaserManager.Instance.LaserHolder.CurrentLaser is { IsActive: true, GotoPoint: true } laser ? laser : null;

    /// <summary>The swipe that the tutorial has stopped time for.</summary>
    public static jumpDirection? Hint =>
        FTUEManager.Existing?.CurrentDirection is { } entry and not jumpDirection.None ? FTUEManager.SwipeFor(entry) : null;

    public static void Swipe(this GameDriver driver, jumpDirection direction)
    {
        var from = new Vector2(Screen.Width, Screen.Height) / 2;
        driver.Drag(from, from + SwipeSector.Of(direction).Vector * SwipePixels, frames: 0);
    }

    /// <summary>Runs until a laser waits for the agent, or time has been stopped for a hint.</summary>
    public static LaserMovement WaitForLaser(this GameDriver driver)
    {
        driver.RunUntil(() => NextLaser is { } laser && (!laser.GoingToPoint || Hint != null));
        return NextLaser!;
    }

    /// <summary>The directions that a laser declares open to a swipe that begins now.</summary>
    public static List<jumpDirection> OpenNow(this LaserMovement laser) =>
        laser.Owner.Get<Openings>() is { } openings ? [.. openings.At(laser.Age).Intersect(openings.At(laser.Age + 2 * Lead))] : [];

    public static List<jumpDirection> Others(IEnumerable<jumpDirection> directions) =>
        [.. SwipeSector.All.Select(sector => sector.Direction).Except(directions)];
}
