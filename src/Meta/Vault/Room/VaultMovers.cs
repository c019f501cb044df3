namespace Velto.Meta;

/// <summary>Carries an object from one authored point to another; the points are its siblings.</summary>
public abstract class DecipherMover : Component
{
    public TwoVector3Lerp Lerper { get; init; } = new();
    public QuaternionLerp RotationLerper { get; init; } = new();

    private SceneObject? moving;

    protected void Glide(SceneObject target, SceneObject from, SceneObject to, Action? onEnd)
    {
        moving = target;
        RotationLerper.Start(from.Rotation, to.Rotation);
        Lerper.Start(from.LocalPosition, to.LocalPosition, () =>
        {
            moving = null;
            onEnd?.Invoke();
        });
    }

    protected override void Update()
    {
        if (moving is not { } target) return;
        target.Rotation = RotationLerper.GetValue();
        target.LocalPosition = Lerper.GetValue();
    }
}

/// <summary>Glides the camera to the pin board, and from there back to take in the safe.</summary>
public sealed class DecipherCameraMover : DecipherMover
{
    private const float SecondsToSafe = 2;

    public required SceneObject CameraTransform { get; init; }
    public required SceneObject PinMovementStartPoint { get; init; }
    public required SceneObject PinMovementEndPoint { get; init; }
    public required SceneObject SafeViewEndPoint { get; init; }

    public void MoveToPin(Action? onEnd) => Glide(CameraTransform, PinMovementStartPoint, PinMovementEndPoint, onEnd);

    public void MoveToViewSafe(Action? onEnd)
    {
        Lerper.Duration = RotationLerper.Duration = SecondsToSafe;
        Glide(CameraTransform, PinMovementEndPoint, SafeViewEndPoint, onEnd);
    }
}

/// <summary>Walks the agent up to the safe, where he stands still.</summary>
public sealed class DecipherPlayerMover : DecipherMover
{
    public required SceneObject PlayerTransform { get; init; }
    public required SceneObject StartPoint { get; init; }
    public required SceneObject EndPoint { get; init; }

    public void MovePlayer() =>
        Glide(PlayerTransform, StartPoint, EndPoint, () => PlayerTransform.GetInChildren<Animator>()?.SetBool("Walk", false));
}

/// <summary>Glides the tablet into view.</summary>
public sealed class DecipherIPadMover : DecipherMover
{
    public required SceneObject StartPoint { get; init; }
    public required SceneObject EndPoint { get; init; }

    public void StartMoving(Action? onEnd = null) => Glide(Owner, StartPoint, EndPoint, onEnd);
}
