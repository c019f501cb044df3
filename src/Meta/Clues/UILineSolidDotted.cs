/*
 * Moves one value from 0 to 1 and draws it as two opposite fills. Fill sets a speed and a
 * callback, Update advances the value, and ForceFill ends at 1. A speed of 0 means at rest.
 */
namespace Velto.Meta;

/// <summary>A stretch of dotted line that turns solid.</summary>
public sealed class UILineSolidDotted : Component
{
    /// <summary>The dotted line, which gives way.</summary>
    public required Image Mask1 { get; init; }

    public required Image Mask2 { get; init; }

    private Action? onDone;
    private float speed;

    public float Value { get; private set; }

    /// <summary>
    /// The speed is the share filled per second, so 4 takes a quarter of a second.
    /// </summary>
    public void Fill(float speed, Action onDone)
    {
        (this.speed, this.onDone) = (speed, onDone);
        Show(0);
    }

    public void ForceFill()
    {
        speed = 0;
        Show(1);
    }

    protected override void OnStart() => Show(Value);

    protected override void Update()
    {
        if (speed == 0) return;
        Show(Value + Time.Delta * speed);
        if (Value < 1) return;
        // Stops before the callback, so that a fill started there is not cancelled.
        ForceFill();
        onDone?.Invoke();
    }

    private void Show(float value) => (Value, Mask2.FillAmount, Mask1.FillAmount) = (value, value, 1 - value);
}
