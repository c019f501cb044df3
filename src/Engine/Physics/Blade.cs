namespace Velto.Engine;

/// <summary>An edge that cuts along the plane it travels through. It sits beside the trigger that reports the touch.</summary>
public sealed class Blade : Component
{
    /// <summary>The way the edge runs, in the object's own space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitX;

    /// <summary>The same for every touch of this blade, so that it cuts once however many limbs report it.</summary>
    public int SliceId { get; private set; }

    public Vector3 Origin => Owner.Get<Collider>()?.Solid.Center ?? Owner.Position;

    public Vector3 BladeDirection => Vector3.Normalize(Vector3.Transform(Direction, Owner.Rotation));

    /// <summary>The way the edge last moved; one that stands still, or only slides along itself, counts as moving forward.</summary>
    public Vector3 MoveDirection
    {
        get
        {
            var move = Owner.Get<Collider>()?.LastMove ?? Vector3.Zero;
            if (Vector3.Cross(move, BladeDirection).Length() > 1e-4f) return Vector3.Normalize(move);
            return MathF.Abs(BladeDirection.Z) < 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        }
    }

    protected override void OnCreate() => SliceId = ++Game.Current.Shared<Counter>().Last;

    private sealed class Counter
    {
        public int Last { get; set; }
    }
}
