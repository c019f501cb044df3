/*
 * Announces its clue type at the start and again on the agent's first touch, then destroys itself
 * and leaves only its effect behind.
 */
namespace Velto.Gameplay;

/// <summary>A clue that spins in the air until the agent touches it.</summary>
public sealed class Collectible : Component
{
    private const float DegreesPerFrame = 5;

    public required CollectibleType Type { get; init; }
    public required SceneObject Model { get; init; }
    public required ParticleSystem Effect { get; init; }

    public bool IsCollected { get; private set; }

    protected override void OnStart() => Msg.QueueMsg(new Collectible_SpecimenSpawnedMsg(Type));

    /// <summary>
    /// Five degrees a frame make a full turn in 72 frames; normalizing keeps rounding errors from
    /// building up over the repeated products.
    /// </summary>
    protected override void Update() =>
        Model.Rotation = Quaternion.Normalize(Rotations.Euler(Vector3.UnitY * DegreesPerFrame) * Model.Rotation);

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsCollected || !other.HasTag(Tags.Player)) return;
        // The effect moves up to the clue's parent, or it would be destroyed together with the
        // clue.
        Effect.Owner.SetParent(Owner.Parent);
        Effect.Play();
        IsCollected = true;
        Msg.QueueMsg(new Collectible_SpecimenCollected(Type));
        Owner.Destroy();
    }
}
