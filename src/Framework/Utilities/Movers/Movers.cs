namespace Velto.Framework;

/// <summary>A component that authored events switch on and off.</summary>
public class Activatable : Component
{
    public bool Activated { get; set; }

    public void Activate() => Activated = true;

    public void Deactivate() => Activated = false;
}

/// <summary>Travels the way it faces while activated.</summary>
public sealed class MoveForward : Activatable
{
    public float Speed { get; init; }

    protected override void Update()
    {
        if (Activated) Owner.Position += Owner.Forward * Speed * Time.Delta;
    }
}

/// <summary>Travels along z, optionally wandering from one random x to the next.</summary>
public sealed class MoveForwardLeftRight : Component
{
    public float ForwardMovementSpeed { get; set; }
    public bool MoveLeftRight { get; init; }
    public FloatLerp LeftRightMovement { get; init; } = new();
    public float MinValue { get; init; }
    public float MaxValue { get; init; }

    private bool activated;
    private bool terminated;

    public void StartMoving()
    {
        if (terminated) return;
        if (MoveLeftRight) LeftRightMovement.Start(LeftRightMovement.To, Rng.Range(MinValue, MaxValue), StartMoving);
        activated = true;
    }

    /// <summary>Stops for good.</summary>
    public void StopMoving()
    {
        activated = false;
        terminated = true;
    }

    public void SetForwardSpeed(float speed) => ForwardMovementSpeed = speed;

    protected override void Update()
    {
        if (!activated) return;
        var position = Owner.Position;
        position.Z += Math.Min(ForwardMovementSpeed * Time.Delta, 1);
        if (MoveLeftRight) position.X = LeftRightMovement.GetValue();
        Owner.Position = position;
    }
}

/// <summary>Spins by a fixed angle a frame, in a sense chosen at random.</summary>
public sealed class RotateObject : Component
{
    public Vector3 Speed { get; init; } = new(0, 2, 0);
    public bool RotateFromStart { get; set; } = true;

    private bool right = true;

    protected override void OnStart() => right = Rng.Range(0, 10) > 5;

    protected override void Update()
    {
        if (RotateFromStart) Owner.Rotate(right ? -Speed : Speed);
    }
}
