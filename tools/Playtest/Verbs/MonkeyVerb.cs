/*
 * Lets a seeded Monkey loose on one game for a span of game time, given in minutes and passed on
 * in seconds, and fails if it got stuck or errors were counted on quitting.
 */
using System.CommandLine;

namespace Velto.Playtest;

/// <summary>Sets the monkey loose on the game.</summary>
public sealed class MonkeyVerb() : Verb("monkey", "Random presses, double presses and drags for N minutes of game time.")
{
    private readonly Option<float> minutes = new("--minutes") { Description = "Of game time.", DefaultValueFactory = _ => 10 };

    protected override void Describe(Command command) => command.Add(minutes);

    protected override Outcome Run(ParseResult arguments, DriverOptions options)
    {
        using var driver = new GameDriver(options);
        var stuck = !new Monkey(driver, options.Seed).Play(arguments.GetValue(minutes) * 60);
        // Read before quitting, so that the shutdown cannot affect the count.
        var frames = Time.Frame;
        var errors = QuitAndCountErrors(driver);
        return new Outcome(!stuck && errors == 0, new { frames, errors, stuck });
    }
}
