namespace Velto.Playtest;

/// <summary>Presses, double-presses and drags at random, and notices when the game no longer answers.</summary>
public sealed class Monkey(GameDriver driver, ulong seed)
{
    private readonly Bot bot = new(driver, seed);

    /// <summary>Fools about, and then has the bot show that the game still goes on. False when it does not.</summary>
    public bool Play(float seconds)
    {
        for (var end = Time.RealNow + seconds; Time.RealNow < end; driver.Step(bot.Random.Range(0, 30))) Act();
        var scene = driver.Scene.LoadCount;
        var rescuer = new Bot(driver, seed);
        if (rescuer.TryPlayUntil(() => driver.Scene.LoadCount > scene)) return true;
        Console.Error.WriteLine($"Stuck {rescuer.Whereabouts()}");
        return false;
    }

    private void Act()
    {
        var roll = bot.Random.Value;

        // Left to chance it would never win, nor see what follows a win.
        if (Swiping.InLevel && roll < 0.9f) bot.Act();
        else if (roll < 0.5f && driver.Buttons() is [_, ..] buttons) Press(bot.Pick(buttons).ScreenCenter);
        else if (bot.Random.Value < 0.5f) Press(Anywhere());
        else driver.Drag(Anywhere(), Anywhere(), bot.Random.Range(0, 12));
    }

    private void Press(Vector2 at)
    {
        driver.Click(at);
        if (bot.Random.Value < 0.4f) driver.Click(at);
    }

    private Vector2 Anywhere() => new(bot.Random.Value * Screen.Width, bot.Random.Value * Screen.Height);
}
