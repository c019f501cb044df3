/*
 * Keeps the world point grabbed at the start of a drag under the finger by moving the camera the
 * other way, within four markers and at its starting height.
 */
namespace Velto.Meta;

/// <summary>Pans the camera over the floor, so that the room follows the finger.</summary>
public sealed class Agency_Camera : Component
{
    private const float GrabDepth = 20;

    public required SceneObject MinX { get; init; }
    public required SceneObject MaxX { get; init; }
    public required SceneObject MinZ { get; init; }
    public required SceneObject MaxZ { get; init; }

    private Vector3 resetCamera;
    private Vector3 origin;
    private bool drag;

    protected override void OnStart() => resetCamera = Camera.Main.Owner.Position;

    protected override void Update()
    {
        var began = !drag;
        drag = Input.PointerHeld;
        if (!drag) return;

        var camera = Camera.Main;
        var point = camera.ScreenToWorld(Input.PointerPosition, GrabDepth);
        if (began) origin = point;
        // With the camera at 0, a point grabbed at 3 and now read at 5 gives -2, which brings 3
        // back under the finger.
        var wanted = origin - (point - camera.Owner.Position);
        camera.Owner.Position = new(
            Math.Clamp(wanted.X, MinX.Position.X, MaxX.Position.X), resetCamera.Y, Math.Clamp(wanted.Z, MinZ.Position.Z, MaxZ.Position.Z));
    }
}
