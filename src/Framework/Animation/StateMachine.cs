namespace Velto.Framework;

/// <summary>Game logic that runs inside an animation state. It is shared data, so it suits one playing state at a time.</summary>
public abstract class StateMachine : StateBehaviour
{
    public virtual void ResetState() { }

    public virtual void Activate() { }
}

/// <summary>Hands a state's callbacks to a list of assets, in order.</summary>
public sealed class StateMachineRunner : StateBehaviour
{
    public required StateMachine[] StateMachines { get; init; }

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layer)
    {
        foreach (var machine in StateMachines) machine.OnStateEnter(animator, stateInfo, layer);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layer)
    {
        foreach (var machine in StateMachines) machine.OnStateUpdate(animator, stateInfo, layer);
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layer)
    {
        foreach (var machine in StateMachines) machine.OnStateExit(animator, stateInfo, layer);
    }
}
