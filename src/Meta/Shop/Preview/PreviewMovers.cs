namespace Velto.Meta;

/// <summary>Turns its object by the same degrees in every frame.</summary>
public sealed class SkinDisplayRotator : Component
{
    public Vector3 Rotation { get; init; }

    protected override void Update() => Owner.Rotate(Rotation);
}

/// <summary>Jumps to another object whenever that has got away.</summary>
public sealed class UIPosFollower : Component
{
    private const float Slack = 1;

    public required SceneObject ObjectToFollow { get; init; }

    protected override void Update()
    {
        if (Vector3.Distance(Owner.Position, ObjectToFollow.Position) > Slack) Owner.Position = ObjectToFollow.Position;
    }
}

/// <summary>Copies another object's position and rotation.</summary>
public sealed class ItemFollower : Component
{
    public required SceneObject ObjectToFollow { get; init; }

    protected override void Update() => (Owner.Position, Owner.Rotation) = (ObjectToFollow.Position, ObjectToFollow.Rotation);
}

/// <summary>Keeps a body's hips over the place where it stands, so that a move that carries him aside is shown on the spot.</summary>
public sealed class HeldInPlace : Component
{
    public required SceneObject Hips { get; init; }

    // After the animator, which has just carried the hips, and before the picture.
    protected override void LateUpdate() => Owner.Position -= (Hips.Position - Owner.Parent!.Position) with { Y = 0 };
}
