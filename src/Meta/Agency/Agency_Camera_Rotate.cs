namespace Velto.Meta;

/// <summary>Swings the camera left and right with the finger.</summary>
public sealed class Agency_Camera_Rotate : Component
{
    private const float Tilt = 15;

    // The pointer's movement axis counts a tenth for each reference pixel, and the camera turns two degrees against it.
    private const float DegreesPerPixel = 0.1f * -2;

    public required float MinRotation { get; init; }
    public required float MaxRotation { get; init; }

    private float lastX;

    protected override void Update()
    {
        var moved = Input.PointerDown ? 0 : (Input.PointerPosition.X - lastX) / Canvas.Scale;
        lastX = Input.PointerPosition.X;
        if (!Input.PointerHeld) return;

        var camera = Camera.Main.Owner;
        var yaw = camera.EulerAngles.Y;
        var rot = (yaw > 200 ? yaw - 360 : yaw) + moved * DegreesPerPixel;
        camera.EulerAngles = new(Tilt, Math.Clamp(rot, MinRotation, MaxRotation), 0);
    }
}
