namespace Velto.Gameplay;

/// <summary>A cash pickup was taken.</summary>
public sealed class CashCollectedMsg : Message;

/// <summary>Pays one cash to the agent who touches it.</summary>
public sealed class Cash : Component
{
    private const int PulseMilliseconds = 50;

    public required SceneObject CashMesh { get; init; }

    private bool alive = true;

    protected override void OnTriggerEnter(Collider other)
    {
        // Several body parts touch a pickup in the same step; only the first is paid.
        if (!alive || !other.HasTag(Tags.Player)) return;
        alive = false;
        PlusSystem.CreateAPlusWorld(Owner.Position, 1);
        CashMesh.SetActive(false);
        Msg.QueueMsg(new CashCollectedMsg());
        Vibrator.Vibrate(PulseMilliseconds);
    }
}
