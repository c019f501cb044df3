namespace Velto.Gameplay;

/// <summary>Draws a figure in beams: one along every leg of its lines, and an emitter at every corner and end.</summary>
public sealed class BeamPattern : Component
{
    /// <summary>One metre of beam along x.</summary>
    public required Template Beam { get; init; }
    public required Template Emitter { get; init; }

    /// <summary>Each line is a list of [x, y] points in the object's own plane.</summary>
    public required List<Vector2[]> Lines { get; init; }

    /// <summary>Adds the mirror image of every line.</summary>
    public bool Symmetric { get; init; }

    public List<SceneObject> Emitters { get; } = [];

    protected override void OnCreate()
    {
        var mirrored = Symmetric ? Lines.Select(line => line.Select(point => point with { X = -point.X }).ToArray()) : [];
        var lines = Lines.Concat(mirrored).ToList();

        // A leg that is its own mirror image is laid once.
        foreach (var (from, to) in lines.SelectMany(line => line.Zip(line.Skip(1), LeftToRight)).Distinct())
        {
            var beam = Place(Beam, (from + to) / 2);
            beam.LocalEulerAngles = Vector3.UnitZ * MathF.Atan2(to.Y - from.Y, to.X - from.X) * Maths.RadiansToDegrees;
            beam.LocalScale = new Vector3(Vector2.Distance(from, to), 1, 1);
        }
        foreach (var point in lines.SelectMany(line => line).Distinct()) Emitters.Add(Place(Emitter, point));
    }

    private static (Vector2, Vector2) LeftToRight(Vector2 a, Vector2 b) => a.X <= b.X ? (a, b) : (b, a);

    private SceneObject Place(Template part, Vector2 at)
    {
        var placed = part.Instantiate(Owner);
        placed.LocalPosition = new Vector3(at, 0);
        return placed;
    }
}
