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
