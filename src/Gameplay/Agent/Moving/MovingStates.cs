namespace Velto.Gameplay;

/// <summary>A motion of the agent's root, stepped with the physics until it removes itself.</summary>
public abstract class MovingStates
{
    public PlayerMovement Movement { get; internal set; } = null!;
    public SceneObject PlayerBase => Movement.PlayerBase;
    public SceneObject PlayerTransform => Movement.PlayerTransform;

    public virtual void OnStartState() { }

    public virtual void UpdateState() { }
}

/// <summary>The motion of a move that leaves the root where it is.</summary>
public sealed class EmptyMovingStates : MovingStates;

/// <summary>Standing still.</summary>
public sealed class IdleMovingState : MovingStates;

/// <summary>Turns the root about the vertical axis.</summary>
public sealed class LeftRightState : MovingStates
{
    public float TargetRotation { get; init; }
    public FloatLerp Lerp { get; init; } = new();

    private bool active;

    public override void OnStartState()
    {
        var heading = PlayerBase.EulerAngles.Y;
        var (from, to) = FloatExtensions.RemapRotation(heading, heading + TargetRotation);
        active = true;
        Lerp.Start(from, to, Finish);
    }

    public override void UpdateState()
    {
        if (active) PlayerBase.EulerAngles = PlayerBase.EulerAngles with { Y = Lerp.GetValue() };
    }

    private void Finish()
    {
        active = false;
        Movement.RemoveState(this);
    }
}

/// <summary>Follows the rise of a jump. The clip lifts the body, so this moves nothing.</summary>
public sealed class UpMovement : MovingStates
{
    public float JumpPower { get; init; }
    public FloatLerp Lerp { get; init; } = new();

    private bool active;

    public float Height { get; private set; }

    public override void OnStartState()
    {
        active = true;
        Lerp.Start(0, JumpPower, Finish);
    }

    public override void UpdateState()
    {
        if (active) Height = Lerp.GetValue();
    }

    private void Finish()
    {
        active = false;
        Movement.RemoveState(this);
    }
}
