/*
 * Derives its answers from the body's current velocity alone; grounded means a vertical speed
 * under 0.1 either way, with no contact test.
 */
namespace Velto.Framework;

/// <summary>Short questions about a body's motion.</summary>
public static class RigidBodyUtility
{
    public static bool IsGrounded(this Rigidbody body) => MathF.Abs(body.Velocity.Y) < 0.1f;

    public static float YVelocity(this Rigidbody body) => body.Velocity.Y;

    public static float NormalizedZ(this Rigidbody body) => body.Velocity.Normalized().Z;
}
