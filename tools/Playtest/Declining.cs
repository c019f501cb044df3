namespace Velto.Playtest;

/// <summary>Goes through the screens after a level as a player who never watches a video.</summary>
public static class Declining
{
    private static readonly string[] WaysOn = ["Close Ad", "Decline", "Use Gift", "Next", "Continue"];

    public static void DeclineUntil(this GameDriver driver, Func<bool> done) => driver.RunUntil(() =>
    {
        if (done()) return true;
        if (WaysOn.Select(driver.FindButton).FirstOrDefault(button => button != null) is { } wayOn) driver.Press(wayOn);
        return done();
    });

    /// <summary>Stops before a button, without pressing it.</summary>
    public static void DeclineUntil(this GameDriver driver, string button) => driver.DeclineUntil(() => driver.CanPress(button));

    public static void DeclineToNextLevel(this GameDriver driver)
    {
        var scene = driver.Scene.LoadCount;
        driver.DeclineUntil(() => driver.Scene.LoadCount != scene);
        driver.Step(3);
    }
}
