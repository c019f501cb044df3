namespace Velto.Framework;

/// <summary>Fits an orthographic camera, authored for one shape of screen, to the shape it finds.</summary>
public sealed class CameraScaler : Component
{
    public required Camera MainCamera { get; init; }
    public bool MaintainWidth { get; init; } = true;
    public float DefaultWidth { get; init; }
    public float DefaultHeight { get; init; }

    /// <summary>Which edge stays put: -1, 0 for neither, or 1.</summary>
    public int AdaptPosition { get; init; }

    protected override void OnStart()
    {
        if (MaintainWidth) MainCamera.OrthographicSize = DefaultWidth / MainCamera.Aspect;
        var size = MainCamera.OrthographicSize;
        var slack = MaintainWidth ? Vector3.UnitY * (DefaultHeight - size) : Vector3.UnitX * (DefaultWidth - size * MainCamera.Aspect);
        MainCamera.Owner.Position = Owner.Position + slack * AdaptPosition;
    }
}

/// <summary>A place in an orthographic camera's view.</summary>
public enum ViewCorner
{
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Middle,
}

/// <summary>Puts its object at a corner of the main camera's orthographic view.</summary>
public sealed class Positioner : Component
{
    public ViewCorner Position { get; init; }

    /// <summary>Divisors of the view's size: 10 shifts by a tenth of it, and 0 not at all.</summary>
    public Vector2 Offset { get; init; }

    protected override void OnStart()
    {
        var half = new Vector3(Camera.Main.Aspect, 1, 0) * Camera.Main.OrthographicSize;
        var corner = new Vector3(
            Position is ViewCorner.TopLeft or ViewCorner.BottomLeft ? -1 : 1, Position is ViewCorner.TopLeft or ViewCorner.TopRight ? 1 : -1, 0);
        Owner.Position = Position == ViewCorner.Middle ? Vector3.Zero : half * corner + Maths.SafeDivide(half * 2, new(Offset, 0));
    }
}

/// <summary>Takes a still of what a camera sees, at the size of the picture it draws into.</summary>
public sealed class CaptureCamera : Component
{
    public required Camera Cam { get; init; }

    public Texture? TempTexture { get; private set; }

    public Texture Capture() => TempTexture = Cam.Capture();
}
