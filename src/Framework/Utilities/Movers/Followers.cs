/*
 * Ties an object to another one by rereading the other's transform every frame. The two position
 * followers work in Update and can be paused by a flag, which leaves the object where it is until
 * they resume; the rotation copy runs in LateUpdate and has no switch.
 */
namespace Velto.Framework;

/// <summary>Trails another object along z only.</summary>
public sealed class FollowPlayerZ : Component
{
    public required SceneObject Target { get; init; }
    public Vector3 Offset { get; init; }
    public bool Activated { get; set; } = true;

    /// <summary>The smoothing time, in frames.</summary>
    public float SmoothStep { get; init; } = 1;

    private Vector3 velocity;

    public void Follow() => Activated = true;

    public void Stop() => Activated = false;

    protected override void Update()
    {
        if (!Activated) return;
        // X and y come from Offset alone and only z adds the target's: Offset (0, 2, -5) with a
        // target at z 10 gives (0, 2, 5).
        var goal = Offset with { Z = Target.Position.Z + Offset.Z };
        // SmoothStep counts frames, so multiplying by the frame time turns it into seconds;
        // velocity must persist between calls for the damping to stay smooth.
        Owner.Position = Maths.SmoothDamp(Owner.Position, goal, ref velocity, SmoothStep * Time.Delta, Time.Delta);
    }
}

/// <summary>Copies another object's local rotation, after everything has moved.</summary>
public sealed class FollowRotation : Component
{
    public required SceneObject TransformToFollow { get; init; }

    protected override void LateUpdate() => Owner.LocalRotation = TransformToFollow.LocalRotation;
}

/// <summary>Stays on another object while active.</summary>
public sealed class FollowTransform : Component
{
    public bool Active { get; set; } = true;
    public SceneObject? TransformToFollow { get; set; }

    public void SetTransformAndActivate(SceneObject transform)
    {
        TransformToFollow = transform;
        Activate();
    }

    public void Activate() => Active = true;

    public void Deactivate() => Active = false;

    protected override void Update()
    {
        // The pattern also fails on null, so without a living target the object keeps its last
        // position.
        if (Active && TransformToFollow is { IsAlive: true }) Owner.Position = TransformToFollow.Position;
    }
}
