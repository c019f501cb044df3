/*
 * Animates an image's fill, colour or sprite. The fill and the colour hand their two end values to
 * the two-way base through Track, and get each interpolated value back in Write. The sprite player
 * keeps its own time: Open resets it, Update counts, and ShowNext advances and ends the run.
 */
namespace Velto.Framework;

/// <summary>Fills and empties an image.</summary>
public sealed class FillImageUIAnimation : LatchedUIAnimation<float>
{
    public required Image Image { get; init; }
    public float OpenValue { get; set; } = 1;
    public float CloseValue { get; set; }
    public FloatLerp Lerp { get; init; } = new();

    protected override (Lerp<float>, float, float) Track => (Lerp, CloseValue, OpenValue);

    public override void ForceOpen()
    {
        // Goes through the latch, so a call for the state already recorded writes nothing, and an
        // accepted one lets a later Close pass.
        if (Become(true)) base.ForceOpen();
    }

    public override void ForceClose()
    {
        if (Become(false)) base.ForceClose();
    }

    protected override void Write(float amount) => Image.FillAmount = amount;
}

/// <summary>Blends an image between two colours.</summary>
public sealed class ImageChangeColorUIAnimation : TwoWayUIAnimation<Color>
{
    public required Image Image { get; init; }
    public required Color OpenColor { get; set; }
    public required Color CloseColor { get; set; }
    public ColorLerp ColorLerp { get; init; } = new();

    protected override (Lerp<Color>, Color, Color) Track => (ColorLerp, CloseColor, OpenColor);

    protected override void Write(Color color) => Image.Color = color;
}

/// <summary>Plays sprites one after another, whether it opens or closes. A loop never calls back.</summary>
public sealed class SpriteAnimationUIAnimation : UIAnimation
{
    public required Image TargetImage { get; init; }
    public required List<Sprite> Sprites { get; init; }

    /// <summary>Seconds for each sprite.</summary>
    public float FrameRate { get; init; }

    public bool Loop { get; init; }
    public bool UnscaledTime { get; init; }

    private Action? onFinished;
    private bool activated;
    private int index;
    private float timer;

    /// <summary>
    /// The index starts at -1 because ShowNext increments it before use, so the first sprite
    /// appears at once.
    /// </summary>
    public override void Open(Action? onFinished)
    {
        (this.onFinished, activated, index) = (onFinished, true, -1);
        ShowNext();
    }

    public override void Close(Action? onFinished) => Open(onFinished);

    public override void ForceOpen() { }

    public override void ForceClose() { }

    protected override void Update()
    {
        if (!activated) return;
        timer += UnscaledTime ? Time.RealDelta : Time.Delta;
        if (timer >= FrameRate) ShowNext();
    }

    private void ShowNext()
    {
        // Set to zero, not reduced by FrameRate, so leftover time is dropped and one Update shows
        // at most one new sprite.
        timer = 0;
        // With three sprites, index 3 goes back to 0 in a loop and otherwise ends the run. With no
        // sprites even a loop ends at once and calls back, as 0 < 0 is false.
        if (++index >= Sprites.Count && Loop) index = 0;
        // Cleared before the callback, so that the callback may call Open again.
        activated = index < Sprites.Count;
        if (activated) TargetImage.Sprite = Sprites[index];
        else onFinished?.Invoke();
    }
}
