/*
 * Plays the special stretches of the game in proving grounds and reports, as one line of text
 * each, where a pickup stays behind or the flying agent is hit. The template names are sorted into
 * three lists at construction, and FindFaults turns them, with the move sets and templates of the
 * Fairness it is given, into jobs that run in parallel. Each job opens and disposes a
 * ProvingGround of its own, so the jobs share only the options and the lists, which nothing here
 * changes later.
 */
namespace Velto.Playtest;

/// <summary>Proves by playing that every bonus prize can be collected whole, and every floating obstacle flown through.</summary>
/// <param name="only">Just the files whose name holds this.</param>
public sealed class SpecialFairness(DriverOptions options, string only = "")
{
    private readonly List<string> prizes = Files(options, only, "bonus/layouts/", "bonus/ring");
    private readonly List<string> flown = Files(options, only, "floating/gap-walls", "floating/narrow-gap-walls", "floating/trails/");
    private readonly List<string> ridden = Files(options, only, "zip-line/zip-line");

    public int Count => prizes.Count + flown.Count + ridden.Count;

    public List<string> FindFaults(Fairness obstacles)
    {
        // Prizes get one job per move set. The flown files go 24 to a job, so 50 of them make jobs
        // of 24, 24 and 2. Flying and riding use just the first move set, so there must be at
        // least one.
        IEnumerable<Func<IEnumerable<string>>> jobs =
        [
            .. obstacles.MoveSets.Select(moves => (Func<IEnumerable<string>>)(() => Collect(moves))),
            .. obstacles.Templates.Concat(flown).Chunk(24)
                .Select(files => (Func<IEnumerable<string>>)(() => Fly(files, obstacles.MoveSets[0]))),
            () => Ride(obstacles.MoveSets[0]),
        ];
        // The job methods are lazy iterators, so ToList makes the worker that took a job play it
        // to its end. Parallel results come in no fixed order, and the sort keeps the report the
        // same from run to run.
        return [.. jobs.AsParallel().SelectMany(job => job().ToList()).AsSequential().Order()];
    }

    private static List<string> Files(DriverOptions options, string only, params string[] starts) =>
        [.. options.Data.Names().Where(file => starts.Any(file.StartsWith) && file.Contains(only)).Order()];

    private static int Left(SceneObject passed) =>
        passed.GetAllInChildren<SphereCollider>().Count(pickup => pickup.Enabled && pickup.Owner.Children[0].ActiveSelf);

    private IEnumerable<string> Collect(string moves)
    {
        using var ground = new ProvingGround(options, moves, new BonusGamePlay());
        foreach (var direction in ground.Load("bonus/lane").Prototype.Require<BonusLane>().Directions)
        {
            foreach (var prize in prizes)
            {
                var lane = $"{{ use: bonus/lane, with: {{ directions: [{direction}], layouts: [{prize}] }} }}";
                var left = Left(
                    ground.Meet(Template.Parse($"{{ components: [LaserMovement], children: [{lane}] }}"), Pilot.Collect).Passed);
                if (left > 0) yield return $"{prize}, {moves} moves: {direction} leaves {left} behind";
            }
        }
    }

    private IEnumerable<string> Fly(string[] files, string moves)
    {
        using var ground = new ProvingGround(options, moves, new FloatingGameplay());
        foreach (var file in files)
        {
            // A template without a LaserMovement is taken for a cash trail. It is wrapped in one
            // below so that it can be met like an obstacle, and only then does leftover cash count
            // as a fault.
            var isCash = ground.Load(file).Prototype.Get<LaserMovement>() == null;
            var obstacle = isCash ? Template.Parse($"{{ use: {file}, components: [LaserMovement] }}") : ground.Load(file);
            var (passed, hit) = ground.Meet(obstacle, _ => Pilot.Fly());
            if (hit) yield return $"{file}: the flying agent finds no way through";
            if (isCash && Left(passed) > 0) yield return $"{file}: the flying agent cannot reach all the cash";
        }
    }

    private IEnumerable<string> Ride(string moves)
    {
        using var ground = new ProvingGround(options, moves);
        foreach (var file in ridden)
        {
            var (passed, _) = ground.Meet(ground.Load(file), _ => { if (Pilot.OnZipLine) Pilot.Swing(); });
            if (Left(passed) > 0) yield return $"{file}: {Left(passed)} coins cannot be reached";
        }
    }
}
