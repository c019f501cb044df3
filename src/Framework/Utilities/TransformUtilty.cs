/*
 * Shortens common reads and writes of a scene object's transform and children, and repeats an
 * action, with nothing kept between calls.
 */
namespace Velto.Framework;

/// <summary>Shortcuts for objects and components.</summary>
public static class TransformUtilty
{
    public static float GetX(this SceneObject target) => target.Position.X;

    public static float GetY(this SceneObject target) => target.Position.Y;

    public static float GetZ(this SceneObject target) => target.Position.Z;

    /// <summary>Replaces the given components of the world position.</summary>
    public static void SetPosition(this SceneObject target, float? x = null, float? y = null, float? z = null) =>
        target.Position = new(x ?? target.Position.X, y ?? target.Position.Y, z ?? target.Position.Z);

    public static void AddToZ(this SceneObject target, float value) => target.Position += new Vector3(0, 0, value);

    /// <summary>
    /// Sets local values, so a child lands on its parent's origin and not on the world's.
    /// </summary>
    public static void Reset(this SceneObject target) =>
        (target.LocalPosition, target.LocalRotation, target.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>
    /// Copies the children into a new list, so a caller can reparent them while looping over it.
    /// </summary>
    public static List<SceneObject> GetChildren(this SceneObject target) => [.. target.Children];

    public static void Call(this Component component, Action action, int numberOfTimes)
    {
        // Runs the action within this call, without delay; zero or a negative number skips it.
        for (var i = 0; i < numberOfTimes; i++) action();
    }
}
