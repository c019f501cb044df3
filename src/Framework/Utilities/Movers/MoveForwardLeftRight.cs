/*
 * Advances an object along z and, if asked, sways it in x through a chain of lerps. StartMoving
 * begins the first leg and Update reads the lerp every frame. StopMoving ends the chain for good,
 * because any later StartMoving returns at once.
 */
namespace Velto.Framework;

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
        // Starting from the previous leg's end keeps x from jumping, and passing this method as
        // the callback chains the next leg.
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
        // Caps the forward step at 1 unit a frame: speed 30 over 0.1 s would give 3, but moves 1.
        position.Z += Math.Min(ForwardMovementSpeed * Time.Delta, 1);
        if (MoveLeftRight) position.X = LeftRightMovement.GetValue();
        Owner.Position = position;
    }
}
