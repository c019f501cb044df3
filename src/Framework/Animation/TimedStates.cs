namespace Velto.Framework;

/// <summary>Acts once for each entry of its state, when the state reaches a normalised time.</summary>
public abstract class StateMachineTimedEvent : StateMachine
{
    public float At { get; init; }

    private bool done;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layer) => done = false;

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layer)
    {
        if (done || stateInfo.NormalizedTime < At) return;
        done = true;
        TimedEvent(animator, stateInfo, layer);
    }

    protected abstract void TimedEvent(Animator animator, AnimatorStateInfo stateInfo, int layer);
}

/// <summary>A timed event that has no use for the animator.</summary>
public abstract class TimedEventState : StateMachineTimedEvent
{
    protected sealed override void TimedEvent(Animator animator, AnimatorStateInfo stateInfo, int layer) => FireEvent();

    protected abstract void FireEvent();
}

/// <summary>At a point of its state, does one of two actions as a condition decides.</summary>
public sealed class ConditionStateMachine : TimedEventState
{
    public float TestConditionAt { get => At; init => At = value; }
    public required StateMachineCondition Condition { get; init; }
    public required StateMachineAction TrueMachine { get; init; }
    public StateMachineAction? FalseMachine { get; init; }

    protected override void FireEvent() => (Condition.TestCondition() ? TrueMachine : FalseMachine)?.DoAction();
}

/// <summary>The question that a <see cref="ConditionStateMachine"/> asks.</summary>
public abstract class StateMachineCondition : Asset
{
    public abstract bool TestCondition();
}

/// <summary>What a <see cref="ConditionStateMachine"/> does about the answer.</summary>
public abstract class StateMachineAction : Asset
{
    public abstract void DoAction();
}
