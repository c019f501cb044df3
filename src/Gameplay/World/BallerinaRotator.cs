/*
 * Sets the position afresh in each Update, so an Amplitude of 2 swings it from 1 below its parent
 * to 1 above.
 */
namespace Velto.Gameplay;

/// <summary>Bobs about its parent's position.</summary>
public sealed class BallerinaRotator : Component
{
    public float Speed { get; init; }
    public float Amplitude { get; init; }

    protected override void Update() =>
        Owner.Position = Owner.Parent!.Position + Vector3.UnitY * (Maths.PingPong((float)Time.Now * Speed, Amplitude) - Amplitude / 2);
}
