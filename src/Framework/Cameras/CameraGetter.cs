/*
 * Moves the object that owns the CameraShaker instance from its present pose to CameraPoint,
 * either over time through Activate and Update or at once through Snap. Both ways end by invoking
 * OnCameraPathFinished.
 */
namespace Velto.Framework;

/// <summary>Flies the camera to an authored point and announces its arrival.</summary>
public sealed class CameraGetter : Component
{
    public required SceneObject CameraPoint { get; init; }
    public TwoVector3Lerp Movement { get; init; } = new();
    public QuaternionLerp Rotation { get; init; } = new();
    public AuthoredEvent OnCameraPathFinished { get; init; } = new();

    private bool activated;

    public static SceneObject Cam => CameraShaker.Instance.Owner;

    public void Activate()
    {
        // Both ends are read once, here, so a CameraPoint that moves later is not followed. Only
        // the movement carries the callback, so its end also stops the writing of the rotation.
        Movement.Start(Cam.Position, CameraPoint.Position, OnArrived);
        Rotation.Start(Cam.Rotation, CameraPoint.Rotation);
        activated = true;
    }

    public void Snap()
    {
        Cam.Position = CameraPoint.Position;
        Cam.Rotation = CameraPoint.Rotation;
        OnCameraPathFinished.Invoke();
    }

    protected override void Update()
    {
        if (!activated) return;
        Cam.Position = Movement.GetValue();
        Cam.Rotation = Rotation.GetValue();
    }

    private void OnArrived()
    {
        activated = false;
        OnCameraPathFinished.Invoke();
    }
}
