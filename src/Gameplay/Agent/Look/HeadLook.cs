namespace Velto.Gameplay;

/// <summary>Turns a bone, on top of its animation, toward the point opposite a target through the world's origin.</summary>
public sealed class HeadLook : Component
{
    public required SceneObject TargetTransform { get; init; }
    public required SceneObject AimTransform { get; init; }
    public required SceneObject Bone { get; init; }

    protected override void LateUpdate() =>
        Bone.Rotation = Rotations.FromTo(AimTransform.Forward, -TargetTransform.Position - AimTransform.Position) * Bone.Rotation;
}
