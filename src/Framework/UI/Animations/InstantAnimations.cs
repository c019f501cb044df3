/*
 * Reduces opening and closing to their forced forms: Open and Close apply the state through
 * ForceOpen and ForceClose, which the subclasses supply, and then call back. No Update takes part,
 * so there is no running change to replace.
 */
namespace Velto.Framework;

/// <summary>An element that changes at once, and calls back before it returns.</summary>
public abstract class InstantUIAnimation : UIAnimation
{
    public override void Open(Action? onFinished)
    {
        // Applied first, so the callback already finds the new state.
        ForceOpen();
        onFinished?.Invoke();
    }

    public override void Close(Action? onFinished)
    {
        ForceClose();
        onFinished?.Invoke();
    }
}

/// <summary>Switches an object on or off.</summary>
public sealed class ActiveUIAnimation : InstantUIAnimation
{
    public required SceneObject ObjectToActivate { get; init; }
    /// <summary>
    /// With OpenState false and CloseState true, opening hides the object and closing shows it.
    /// </summary>
    public bool OpenState { get; init; } = true;
    public bool CloseState { get; init; }

    public override void ForceOpen() => ObjectToActivate.SetActive(OpenState);

    public override void ForceClose() => ObjectToActivate.SetActive(CloseState);
}

/// <summary>Swaps an image's sprite.</summary>
public sealed class SetImageUIAnimation : InstantUIAnimation
{
    public required Image TargetImage { get; init; }
    /// <summary>
    /// Left unset, it is null, and opening assigns that null to the image.
    /// </summary>
    public Sprite? OpenSprite { get; init; }
    public Sprite? CloseSprite { get; init; }

    public override void ForceOpen() => TargetImage.Sprite = OpenSprite;

    public override void ForceClose() => TargetImage.Sprite = CloseSprite;
}
