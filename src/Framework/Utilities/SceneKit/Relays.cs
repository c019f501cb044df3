namespace Velto.Framework;

/// <summary>Passes trigger contacts on to authored events.</summary>
public sealed class TriggerRelay : Component
{
    public bool CollisionEnter { get; init; }
    public bool CollisionExit { get; init; }
    public AuthoredEvent<Collider> OnEnter { get; init; } = new();
    public AuthoredEvent<Collider> OnExit { get; init; } = new();

    protected override void OnTriggerEnter(Collider other)
    {
        if (CollisionEnter) OnEnter.Invoke(other);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (CollisionExit) OnExit.Invoke(other);
    }
}

/// <summary>Switches off whatever enters it.</summary>
public sealed class TurnOffOnCollision : Component
{
    protected override void OnTriggerEnter(Collider other) => other.Owner.SetActive(false);
}

/// <summary>Passes the events of an animation clip on to an authored event.</summary>
public sealed class AnimationEventReporter : Component
{
    public AuthoredEvent<int> OnAnimationEvent { get; init; } = new();

    public void AnimationEvent(int i) => OnAnimationEvent.Invoke(i);
}
