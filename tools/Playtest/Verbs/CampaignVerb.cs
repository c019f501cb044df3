/*
 * Plays one long game with a somewhat careless and curious bot until the level counter reaches the
 * goal or the bot gets stuck. It succeeds only if the goal was reached and quitting leaves no
 * errors counted.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Velto.Playtest;

/// <summary>Lets the bot play a career, losing now and then and looking into the menus.</summary>
public sealed class CampaignVerb() : Verb("campaign", "A bot plays until the level counter is N, taking some offers and declining others.")
{
    private readonly Option<int> levels = new("--levels") { Description = "The level to reach.", DefaultValueFactory = _ => 20 };

    public static Bot Player(GameDriver driver, ulong seed) => new(driver, seed) { Carelessness = 0.15f, Curiosity = 0.25f };

    protected override void Describe(Command command) => command.Add(levels);

    protected override Outcome Run(ParseResult arguments, DriverOptions options)
    {
        var watch = Stopwatch.StartNew();
        using var driver = new GameDriver(options);
        var (bot, goal) = (Player(driver, options.Seed), arguments.GetValue(levels));
        var stuck = !bot.TryPlayUntil(() => GameManager.CurrentLevel >= goal);
        if (stuck) Console.Error.WriteLine($"Stuck {bot.Whereabouts()}");

        // Read before the game is quit, while its counters still describe the run. Playing 600
        // game seconds in 20 real ones gives a timesRealTime of 30.
        var (level, timesRealTime) = (GameManager.CurrentLevel, Math.Round(Time.RealNow / watch.Elapsed.TotalSeconds, 1));
        var errors = QuitAndCountErrors(driver);
        return new Outcome(!stuck && errors == 0, new { level, bot.Won, bot.Lost, errors, stuck, bot.Screens, timesRealTime });
    }
}
