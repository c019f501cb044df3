namespace Velto.Engine;

/// <summary>A number picked anew each time. Written as one number or as [least, most].</summary>
public readonly record struct Interval(float Min, float Max) : IDataValue<Interval>
{
    public static Interval Read(DataNode node, DataReader reader)
    {
        var ends = reader.Read<Vector2>(node);
        return new(ends.X, ends.Y);
    }

    public float Pick(SeededRandom random) => random.Range(Min, Max);
}

/// <summary>One living particle. Its angle and spin are in radians.</summary>
internal record struct Particle(
    Vector3 Position, Vector3 Velocity, Vector3 Axis, Color Color, float Size, float Angle, float Spin, float Age, float Lifetime);

/// <summary>What each particle of a system is drawn as: a model, a sprite or a stamp.</summary>
public sealed class ParticleLook
{
    public Mesh? Model { get; init; }
    public Sprite? Sprite { get; init; }
    public Stamp Stamp { get; init; }
    public bool Additive { get; init; }

    /// <summary>Width over height.</summary>
    public float Aspect { get; init; } = 1;

    /// <summary>Turns over like paper instead of facing the camera.</summary>
    public bool Tumble { get; init; }

    /// <summary>Draws a streak as long as the way covered in this many seconds.</summary>
    public float Stretch { get; init; }

    internal void Draw(DrawList list, Material material, in Particle particle)
    {
        var (position, size) = (particle.Position, new Vector3(particle.Size));
        var turn = Quaternion.CreateFromAxisAngle(Tumble || Model != null ? particle.Axis : list.Forward, particle.Angle);
        if (Model != null)
        {
            var world = Maths.Compose(position, turn, size);
            list.Add(new MeshDraw(Model, material, world, particle.Color), Model.Bounds.Transformed(world));
            return;
        }

        var (right, up) = (Vector3.Transform(list.Right, turn), Vector3.Transform(list.Up, turn));
        var color = particle.Color * material.Color;
        if (Tumble) color *= 0.7f + 0.3f * MathF.Abs(Vector3.Dot(Vector3.Cross(right, up), list.Forward));
        if (Stretch > 0 && particle.Velocity != default)
        {
            right = Vector3.Cross(particle.Velocity, position - list.Eye).Normalized();
            up = particle.Velocity.Normalized();
            size.Y += particle.Velocity.Length() * Stretch;
        }
        list.Quads.Card(
            Sprite?.Texture ?? Stamp.Texture(), position, right * size.X * Aspect / 2, up * size.Y / 2, color, Additive ? 1 : 0);
    }
}
