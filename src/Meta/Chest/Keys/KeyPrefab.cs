/*
 * Turns the player's first touch into one Key_CollectedMsg, which KeysManager counts and
 * KeyCatcher shows.
 */
namespace Velto.Meta;

/// <summary>A key that the agent catches by touching it.</summary>
public sealed class KeyPrefab : Component
{
    public required ParticleSystem Effect { get; init; }

    private bool activated = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!activated || !other.HasTag(Tags.Player)) return;
        activated = false;
        Owner.SetParent(null);
        // Detached, so that hiding the key does not stop the effect with it.
        Effect.Owner.SetParent(null);
        Effect.Play();
        Owner.SetActive(false);
        Msg.QueueMsg(new Key_CollectedMsg(Owner.Position));
    }
}
