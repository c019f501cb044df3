/*
 * Compares the openings that obstacles declare with what happens when an agent swipes at them. The
 * constructor reads the data through a short-lived driver and keeps the template files, the move
 * sets and the faults visible without playing. FindFaults then spreads the templates over parallel
 * jobs, and Examine plays one obstacle on one ground.
 */
using System.Collections.Concurrent;

namespace Velto.Playtest;

/// <summary>Holds every laser and prop to what it declares, by playing it against every set of moves.</summary>
public sealed class Fairness
{
    /// <summary>How old a prop is when the tutorial stops time for it.</summary>
    private const float HintMoment = 0.4f;

    private readonly DriverOptions options;
    private readonly List<string> listFaults = [];

    public Fairness(DriverOptions options)
    {
        this.options = options;
        // Only assets are read here, so no scene is booted, and the throwaway profile goes when
        // the driver is disposed.
        using var driver = new GameDriver(options with { Boot = false, Profile = null });
        var (assets, files) = (driver.Game.Assets, options.Data.Names().Order().ToList());
        var lasers = files.Where(file => Path.GetDirectoryName(file) == "lasers").Select(assets.Load<Template>);
        var props = files.Where(file => options.Data.Document(file)["type"]?.Text == nameof(PropList)).Select(assets.Load<PropList>);
        var obstacles = lasers.Concat(props.SelectMany(list => list.List)).Distinct()
            .Where(made => made.Prototype.Get<LaserMovement>() != null);
        var declared = obstacles.ToLookup(obstacle => obstacle.Prototype.Get<Openings>() != null);

        // File names are kept, not templates, because each ground loads them again from its own
        // game.
        Templates = [.. declared[true].Select(obstacle => obstacle.File)];
        MoveSets = [.. files.Select(file => file.Split('/')).Where(path => path is ["moves", not "timing", "up"]).Select(path => path[1])];
        listFaults.AddRange(declared[false].Select(obstacle => $"{obstacle} declares no openings"));
        var answers = declared[true].SelectMany(obstacle => obstacle.Prototype.Require<Openings>().At(0));
        listFaults.AddRange(Swiping.Others(answers).Select(direction => $"no laser is open {direction}"));
    }

    public List<string> Templates { get; }
    public List<string> MoveSets { get; }

    public List<string> FindFaults()
    {
        var faults = new ConcurrentBag<string>(listFaults);
        // With 16 processors and 5 move sets each set gets 3 shares; with 4 processors the
        // division gives 0, raised to 1.
        var shares = Math.Max(1, Environment.ProcessorCount / MoveSets.Count);
        var jobs = MoveSets.SelectMany(moves => Enumerable.Range(0, shares).Select(share => (moves, share)));
        jobs.AsParallel().ForAll(job =>
        {
            // A ground records one swipe at a time, so each job needs its own.
            using var ground = new ProvingGround(options, job.moves);
            // Of 3 shares, share 1 takes templates 1, 4, 7 and so on.
            foreach (var file in Templates.Where((_, index) => index % shares == job.share))
            {
                foreach (var fault in Examine(ground, ground.Load(file))) faults.Add($"{file}, {job.moves} moves: {fault}");
            }
        });
        return [.. faults.Order()];
    }

    /// <summary>
    /// Runs lazily, so the ground must live until the result has been read.
    /// </summary>
    public static IEnumerable<string> Examine(ProvingGround ground, Template obstacle)
    {
        var openings = obstacle.Prototype.Require<Openings>();
        var unreached = ProvingGround.PickupPlaces(obstacle.Prototype).Select(place => place.Name).ToHashSet();
        foreach (var (direction, moment) in Promises(obstacle.Prototype, openings))
        {
            var attempt = ground.Try(obstacle, direction, moment);
            // A pickup place counts only when the agent touches it and is not hit.
            if (attempt.Hit) yield return $"{direction} is hit{(moment == null ? "" : $" at {moment} s")}";
            else unreached.ExceptWith(attempt.Reached);
        }
        foreach (var place in unreached) yield return $"no surviving move reaches {place}";

        float? early = openings.Timed.Count > 0 ? HintMoment : null;
        var closed = Swiping.Others(openings.At(early ?? 0));
        // One hit among the closed directions is enough, and the search stops there.
        if (!closed.Exists(direction => ground.Try(obstacle, direction, early).Hit)) yield return "no direction is hit";
    }

    // A timed opening is tried at both its ends, where it is narrowest.
    private static IEnumerable<(jumpDirection, float?)> Promises(SceneObject obstacle, Openings openings)
    {
        foreach (var direction in openings.AsSeen(openings.Open)) yield return (direction, null);
        foreach (var span in openings.Timed)
        {
            foreach (var direction in openings.AsSeen(span.Open))
            {
                // A moment is when the laser launches, and Try swipes Lead earlier. For a span
                // from 1 s to 2 s, the first swipe begins at about 1 s and the second launches at
                // about 2 s.
                yield return (direction, span.From + Swiping.Lead);
                yield return (direction, span.To);
            }
        }
        if (obstacle.Get<PropFTUE>() is { } hint) yield return (hint.JumpDirection, HintMoment);
    }
}
