/*
 * Starts the door's lerp in OpenDoor and, until its end callback clears the flag, lets Update turn
 * the wheel and copy the lerp's value to the door.
 */
namespace Velto.Meta;

/// <summary>Spins the safe's wheel while its door swings open.</summary>
public sealed class DecipherSafeDoor : Component
{
    public required SceneObject WheelTransform { get; init; }
    public required SceneObject DoorTransform { get; init; }
    public Vector3 WheelRotation { get; init; }

    /// <summary>Degrees a frame.</summary>
    public float WheelRotationSpeed { get; init; }
    public TwoVector3Lerp DoorRotationLerper { get; init; } = new();
    public AuthoredEvent OnOpening { get; init; } = new();

    private bool activated;

    public void OpenDoor(Action? onEnd)
    {
        // Set before the lerp starts, so that an end callback run at once would not be overwritten
        // and leave the wheel spinning.
        activated = true;
        DoorRotationLerper.Start(() =>
        {
            activated = false;
            onEnd?.Invoke();
        });
        OnOpening.Invoke();
    }

    protected override void Update()
    {
        if (!activated) return;
        WheelTransform.Rotate(WheelRotation * WheelRotationSpeed);
        DoorTransform.LocalEulerAngles = DoorRotationLerper.GetValue();
    }
}
