namespace Velto.Playtest;

/// <summary>Plays to a moment, and then lets the picture settle.</summary>
public static class Posing
{
    public static Bot Show(this Bot bot, Func<bool> moment, float thenSeconds)
    {
        bot.PlayUntil(moment);
        bot.Driver.Run(thenSeconds);
        return bot;
    }

    public static void ShowButton(this Bot bot, string button, float thenSeconds = 0.5f) =>
        bot.Show(() => bot.Driver.CanPress(button), thenSeconds);

    /// <summary>Plays the level, and declines every offer that comes before a button.</summary>
    public static void PlayTo(this Bot bot, string button, bool win = true)
    {
        bot.PlayLevel(win);
        bot.Driver.DeclineUntil(button);
        bot.Driver.Run(0.7f);
    }
}
