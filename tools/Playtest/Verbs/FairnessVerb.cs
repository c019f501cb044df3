/*
 * Runs the fairness checks on the templates whose names contain the given text, adds the special
 * cases, and fails if either finds a fault.
 */
using System.CommandLine;

namespace Velto.Playtest;

/// <summary>Plays every laser and prop against every move.</summary>
public sealed class FairnessVerb() : Verb("fairness", "Plays every laser and prop against every move.")
{
    private readonly Option<string> only = new("--only") { Description = "Part of a file name.", DefaultValueFactory = _ => "" };

    protected override void Describe(Command command) => command.Add(only);

    protected override Outcome Run(ParseResult arguments, DriverOptions options)
    {
        var fairness = new Fairness(options);
        fairness.Templates.RemoveAll(file => !file.Contains(arguments.GetRequiredValue(only)));
        var special = new SpecialFairness(options, arguments.GetRequiredValue(only));
        List<string> faults = [.. fairness.FindFaults(), .. special.FindFaults(fairness)];
        faults.ForEach(Console.Error.WriteLine);
        // Sectors that share a slot count once, so 3 move sets and 5 different slots make 15
        // moves.
        var moves = fairness.MoveSets.Count * SwipeSector.All.DistinctBy(sector => sector.Slot).Count();
        return new Outcome(faults.Count == 0, new { templates = fairness.Templates.Count + special.Count, moves, faults });
    }
}
