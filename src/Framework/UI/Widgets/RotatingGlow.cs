/*
 * Adds a fixed turn about the world's Z axis each frame and sets the scale from the clock, so the
 * turn depends on the frame rate and the pulse does not.
 */
namespace Velto.Framework;

/// <summary>Turns an object and lets it breathe.</summary>
public sealed class RotatingGlow : Component
{
    public SceneObject ObjectToRotate { get => field ?? Owner; init; }

    /// <summary>Degrees a frame.</summary>
    public float Rotationspeed { get; init; }

    public float ScaleSpeed { get; init; }
    public float ScaleMultiplier { get; init; }

    protected override void Update()
    {
        ObjectToRotate.Rotate(Vector3.UnitZ * Rotationspeed, Space.World);
        ObjectToRotate.LocalScale = new(1 + Maths.PingPong(ScaleSpeed * (float)Time.Now, ScaleMultiplier));
    }
}
