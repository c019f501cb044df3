/*
 * Counts a cooldown down by frame time and, when it runs out, paints the image and flips Value for
 * the next turn.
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
        // Value is read before it is flipped, so false paints Color1.
        Image.Color = Value ? Color2 : Color1;
        (Value, cooldown) = (!Value, Timer);
    }
}
