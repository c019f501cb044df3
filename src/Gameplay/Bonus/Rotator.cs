namespace Velto.Gameplay;

/// <summary>Turns its object by the same degrees every frame, in slow motion too.</summary>
public sealed class Rotator : Component
{
    public Vector3 Rotation { get; set; }

    protected override void Update() => Owner.Rotate(Rotation);
}
