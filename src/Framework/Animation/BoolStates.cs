namespace Velto.Framework;

/// <summary>Sets a parameter of the animator at a point of its state.</summary>
public sealed class SetBoolAtState : StateMachineTimedEvent
{
    public required string BoolName { get; init; }
    public bool Value { get; init; }

    protected override void TimedEvent(Animator animator, AnimatorStateInfo stateInfo, int layer) => animator.SetBool(BoolName, Value);
}

/// <summary>Sets a parameter of the animator when its state is entered.</summary>
public sealed class SetBoolOnEnterState : StateMachine
{
    public required string BoolName { get; init; }
    public bool Value { get; init; }

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layer) => animator.SetBool(BoolName, Value);
}

/// <summary>Clears a parameter of the animator when its state is entered.</summary>
public sealed class ResetBool : StateBehaviour
{
    public required string BoolName { get; init; }

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layer) => animator.SetBool(BoolName, false);
}
