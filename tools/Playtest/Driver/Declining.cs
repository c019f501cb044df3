using System.Runtime.CompilerServices;

namespace Velto.Playtest;

/// <summary>Goes through the screens after a level as a player who never watches a video.</summary>
public static class Declining
{
    private static readonly string[] WaysOn = ["Close Ad", "Decline", "Use Gift", "Next", "Continue"];

    public static void DeclineUntil(this GameDriver driver, Func<bool> done, [CallerArgumentExpression(nameof(done))] string what = "")
    {
        driver.RunUntil(() => done() || PressOn() && done(), what: what);

        bool PressOn()
        {
            var wayOn = WaysOn.Select(driver.FindButton).FirstOrDefault(button => button != null);
            if (wayOn != null) driver.Press(wayOn);
            return wayOn != null;
        }
    }

    /// <summary>Stops before a button, without pressing it.</summary>
    public static void DeclineUntil(this GameDriver driver, string button) => driver.DeclineUntil(() => driver.CanPress(button), button);

    public static void DeclineToNextLevel(this GameDriver driver)
    {
        var scene = driver.Scene.LoadCount;
        driver.DeclineUntil(() => driver.Scene.LoadCount != scene);
        driver.Step(3);
    }
}
