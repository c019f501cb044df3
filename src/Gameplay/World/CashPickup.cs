namespace Velto.Gameplay;

/// <summary>Cash of any kind that the agent takes by touching it.</summary>
public abstract class CashPickup : Component
{
    private const int PulseMilliseconds = 50;

    public required SceneObject CashMesh { get; init; }

    public bool Alive { get; private set; } = true;

    protected abstract void OnCollected();

    protected sealed override void OnTriggerEnter(Collider other)
    {
        // Several body parts touch a pickup in the same step; only the first is paid.
        if (!Alive || !other.HasTag(Tags.Player)) return;
        Alive = false;
        CashMesh.SetActive(false);
        Vibrator.Vibrate(PulseMilliseconds);
        OnCollected();
    }
}
