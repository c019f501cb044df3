namespace Velto.Engine;

/// <summary>Pins a body at its origin to another body, and limits how far it turns from that body's rotation.</summary>
public sealed class Joint : Component
{
    public required Rigidbody Connected { get; init; }
    public required JointLimits Limits { get; init; }
}

/// <summary>How far a joint turns, in degrees, about an axis of its body: a hinge when it has no swing, else a ball in a cone.</summary>
public sealed class JointLimits
{
    public Vector3 Axis { get; init; } = Vector3.UnitY;
    public float Min { get; init; } = -30;
    public float Max { get; init; } = 30;
    public float Swing { get; init; }
}
