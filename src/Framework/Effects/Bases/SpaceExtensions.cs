/*
 * Lets callers such as CamMovement pass the space as a value instead of branching between world
 * and local properties themselves. Every method treats any value other than Space.World as local,
 * and a read and a write belong together only when given the same space.
 */
namespace Velto.Framework;

/// <summary>Reads and writes a pose in an authored choice of space.</summary>
internal static class SpaceExtensions
{
    public static Vector3 PositionIn(this SceneObject target, Space space) =>
        space == Space.World ? target.Position : target.LocalPosition;

    public static Quaternion RotationIn(this SceneObject target, Space space) =>
        space == Space.World ? target.Rotation : target.LocalRotation;

    public static void MoveTo(this SceneObject target, Vector3 position, Space space)
    {
        if (space == Space.World) target.Position = position;
        else target.LocalPosition = position;
    }

    public static void TurnTo(this SceneObject target, Quaternion rotation, Space space)
    {
        if (space == Space.World) target.Rotation = rotation;
        else target.LocalRotation = rotation;
    }

    /// <summary>
    /// Converts the angles to a quaternion, then leaves the choice of space to the overload above.
    /// </summary>
    public static void TurnTo(this SceneObject target, Vector3 eulerAngles, Space space) =>
        target.TurnTo(Rotations.Euler(eulerAngles), space);
}
