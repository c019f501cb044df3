namespace Velto.Framework;

/// <summary>Gives one pulse, in milliseconds, at a point of its state.</summary>
public sealed class VibrateAtState : TimedEventState
{
    public long Vibration { get; init; }

    protected override void FireEvent() => Vibrator.Vibrate(Vibration);
}

/// <summary>Pulses in every frame of a stretch of its state.</summary>
public sealed class VibrateFromToState : StateMachine
{
    public float From { get; init; }
    public float To { get; init; }
    public long Vibration { get; init; } = 25;

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layer)
    {
        if (stateInfo.NormalizedTime.Between(From, To)) Vibrator.Vibrate(Vibration);
    }
}
