/*
 * Gives the playtest verbs a shared command-line shell. ToCommand builds a command from the common
 * options plus whatever Describe adds, and makes Execute its action. On invocation, Execute turns
 * the parsed values into DriverOptions, hands them to the derived class's Run, and reports the
 * Outcome as one line of JSON on standard output and an exit code. Messages for people go to
 * standard error, so the JSON stays apart from them.
 */
using System.CommandLine;
using System.Text.Json;

namespace Velto.Playtest;

/// <summary>What a verb found: whether all was well, and the fields of its closing line of JSON.</summary>
public readonly record struct Outcome(bool Passed, object Report);

/// <summary>One command of the playtest tool. The tool offers every class derived from this one.</summary>
public abstract class Verb(string name, string description)
{
    private readonly Option<ulong> seed = new("--seed") { Description = "Replays the same run.", DefaultValueFactory = _ => 1 };
    private readonly Option<string?> profile = new("--profile") { Description = "A profile folder (default: a throwaway one)." };
    private readonly Option<string?> data = new("--data") { Description = "The data folder." };
    private readonly Option<string[]> settings = new("--set") { Description = "Replaces a setting: Name=Value." };
    private readonly Option<string> ads = new Option<string>("--ads")
    {
        Description = "The ad service: the local placeholders, one whose every load fails, or one that never starts.",
        DefaultValueFactory = _ => "local",
    }.AcceptOnlyFromAmong("local", "failing", "stalling");

    public Command ToCommand()
    {
        // Execute later looks values up through these same option objects, so an option left out
        // here could not be set by the user.
        var command = new Command(name, description) { seed, profile, data, settings, ads };
        Describe(command);
        command.SetAction(Execute);
        return command;
    }

    /// <summary>Adds the verb's own arguments and options.</summary>
    protected virtual void Describe(Command command) { }

    protected abstract Outcome Run(ParseResult arguments, DriverOptions options);

    /// <summary>Quits the game, and prints and claims the errors that it logged.</summary>
    protected static int QuitAndCountErrors(GameDriver driver)
    {
        // Quitting comes first so that errors logged during shutdown are counted too.
        driver.Quit();
        foreach (var error in driver.Errors.Distinct().Take(5)) Console.Error.WriteLine(error);
        // Counts repeats, unlike the printout: seven copies of one error print once but return 7.
        var count = driver.Errors.Count;
        driver.Errors.Clear();
        return count;
    }

    /// <summary>
    /// Null, as for "local", means no ad service is replaced here.
    /// </summary>
    private static Action<Game>? AdService(string? name) => name switch
    {
        "failing" => game => game.Services.Set<IAdMediation>(
            new ScriptedAds(AdStage.DisplayFailed) { Ready = false, LoadAnswer = AdStage.LoadFailed }),
        "stalling" => game => game.Services.Set<IAdMediation>(new ScriptedAds { NeverStarts = true }),
        _ => null,
    };

    private int Execute(ParseResult arguments)
    {
        Outcome outcome;
        try
        {
            // Options are built inside the try, so a data folder that fails to open with a
            // DataException still yields a JSON report.
            outcome = Run(arguments, new DriverOptions
            {
                Data = Launcher.OpenData(arguments.GetValue(data)),
                Seed = arguments.GetValue(seed),
                Profile = arguments.GetValue(profile),
                Settings = arguments.GetValue(settings) ?? [],
                Prepare = AdService(arguments.GetValue(ads)),
            });
        }
        catch (Exception fault) when (fault is DataException or ProfileException or WindowException or PlaytestException)
        {
            Console.Error.WriteLine(fault.Message);
            // The listed exceptions become a failed outcome with exit code 1; others escape, and
            // no JSON is printed.
            outcome = new Outcome(false, new { error = fault.Message });
        }
        Console.WriteLine(JsonSerializer.Serialize(outcome.Report, JsonSerializerOptions.Web));
        return outcome.Passed ? 0 : 1;
    }
}
