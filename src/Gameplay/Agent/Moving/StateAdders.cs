namespace Velto.Gameplay;

/// <summary>An effect worker that starts one of the agent's motions.</summary>
public abstract class StateAdder(Func<PlayerMovement, MovingStates> pick) : ManipulatorWorker
{
    public required PlayerMovement Movement { get; init; }

    public override void Play() => Movement.AddState(pick(Movement));
}

public sealed class EmptyStateAdder() : StateAdder(movement => movement.EmptyMovingState);

public sealed class LeftStateAdder() : StateAdder(movement => movement.LeftMovingState);

public sealed class RightStateAdder() : StateAdder(movement => movement.RightMovingState);

public sealed class UpStateAdder() : StateAdder(movement => movement.UpMovingState);

/// <summary>An effect worker that sets how long the waiting laser gets to reach the agent.</summary>
public sealed class M_PlayerSetCurrentAnimationTime : ManipulatorWorker
{
    public required float AnimationTime { get; init; }

    public override void Play() => PlayerController.Instance.CurrentAnimationTime = AnimationTime;
}
