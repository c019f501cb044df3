/*
 * Places copies of randomly picked templates at random points between two corner objects, either
 * at start or whenever Spawn is called. Each call adds a fresh batch and leaves earlier copies in
 * place. Subclasses adjust copies through OnSpawn.
 */
namespace Velto.Framework;

/// <summary>Scatters a random number of copies in a box.</summary>
public class Spawner : Component
{
    public required List<Template> ObjectsToSpawn { get; init; }
    public SceneObject? SpawnParent { get; init; }
    public required SceneObject MinPoint { get; init; }
    public required SceneObject MaxPoint { get; init; }
    public int MinNumberOfSpawns { get; init; }

    /// <summary>Excluded: the count stays below it.</summary>
    public int MaxNumberOfSpawns { get; init; }
    public bool Rotate { get; init; }
    public bool Scale { get; init; }
    public float ScaleMultiply { get; init; }
    public bool SpawnAtStart { get; init; }

    public void Spawn()
    {
        var count = Rng.Range(MinNumberOfSpawns, MaxNumberOfSpawns);
        for (var i = 0; i < count; i++)
        {
            var position = Rng.Range(MinPoint.Position, MaxPoint.Position);
            // Turns about y only, so a copy's facing varies but it does not tip over.
            var rotation = Rotate ? Rotations.Euler(Vector3.UnitY * Rng.Range(0, 360)) : Quaternion.Identity;
            var copy = ObjectsToSpawn.GetRandom().Instantiate(position, rotation, SpawnParent);
            // Replaces the scale instead of multiplying it: copies get ScaleMultiply on all axes,
            // or 1 when Scale is off.
            copy.LocalScale = new Vector3(Scale ? ScaleMultiply : 1);
            OnSpawn(copy);
        }
    }

    protected override void OnStart()
    {
        if (SpawnAtStart) Spawn();
    }

    /// <summary>
    /// Runs once per copy, after its position, rotation and scale are set, so an override can
    /// change them.
    /// </summary>
    protected virtual void OnSpawn(SceneObject copy) { }
}
