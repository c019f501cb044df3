/*
 * Gathers three independent effects, each driven by its own Update: a timed blink, a turn with a
 * pulsing scale, and a hue cycle. The first two run without being asked, while the hue cycle waits
 * for StartGradient.
 */
namespace Velto.Framework;

/// <summary>Blinks an image between two colours.</summary>
public sealed class AlternatingColorUI : Component
{
    public required Image Image { get; init; }
    public required Color Color1 { get; init; }
    public required Color Color2 { get; init; }
    public required float Timer { get; init; }
    public bool Value { get; set; }

    private float cooldown;

    protected override void OnStart() => cooldown = Timer;

    protected override void Update()
    {
        cooldown -= Time.Delta;
        if (cooldown > 0) return;
        // The colour is chosen before Value flips, so Value afterwards tells which colour comes
        // next.
        Image.Color = Value ? Color2 : Color1;
        (Value, cooldown) = (!Value, Timer);
    }
}

/// <summary>Turns an object and lets it breathe.</summary>
public sealed class RotatingGlow : Component
{
    /// <summary>
    /// Falls back to the component's own object when none is assigned.
    /// </summary>
    public SceneObject ObjectToRotate { get => field ?? Owner; init; }

    /// <summary>Degrees a frame.</summary>
    public float Rotationspeed { get; init; }

    public float ScaleSpeed { get; init; }
    public float ScaleMultiplier { get; init; }

    protected override void Update()
    {
        ObjectToRotate.Rotate(Vector3.UnitZ * Rotationspeed, Space.World);
        // The scale follows the clock, not the frame count: with a multiplier of 0.2 it swings
        // between 1 and 1.2.
        ObjectToRotate.LocalScale = new(1 + Maths.PingPong(ScaleSpeed * (float)Time.Now, ScaleMultiplier));
    }
}

/// <summary>Cycles images, shadows and texts through the colour wheel, starting from the first image's colour.</summary>
public sealed class UIColorGradientScroll : Component
{
    public required List<Image> Images { get; init; }
    public List<SoftShadow> Shadows { get; init; } = [];
    public List<Text> Texts { get; init; } = [];

    /// <summary>Tenths of the wheel a second.</summary>
    public float Speed { get; init; } = 4;

    private bool cycling;
    private (float Hue, float Saturation, float Value) current;

    /// <summary>
    /// Needs at least one image. Calling it again restarts from the colour that image has by then.
    /// </summary>
    public void StartGradient() => (cycling, current) = (true, Images[0].Color.ToHsv());

    protected override void Update()
    {
        if (!cycling) return;
        var color = Color.FromHsv(current.Hue, current.Saturation, current.Value);
        // At speed 4 the hue gains 0.4 a second, a full turn in 2.5 seconds, and the remainder
        // wraps it back below 1.
        current.Hue = (current.Hue + Speed * Time.Delta / 10) % 1;
        foreach (var image in Images) image.Color = color;
        foreach (var shadow in Shadows) shadow.Color = color;
        foreach (var text in Texts) text.Color = color;
    }
}
