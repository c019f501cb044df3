/*
 * Writes straight to a material's colour: one worker picks once at play and keeps no copy of the
 * old colour, the other captures it at play, turns its hue each tick and writes it back on reset.
 */
namespace Velto.Framework;

/// <summary>Gives a shared material a random colour of a list when the effect plays.</summary>
public sealed class M_MaterialSetRandomColorFromList : ManipulatorWorker
{
    public required Material MyMaterial { get; init; }
    public required List<Color> Colors { get; init; }

    public override void Play() => MyMaterial.Color = Colors.GetRandom();
}

/// <summary>Cycles the hue of a shared material, in tenths of a degree a tick.</summary>
public sealed class M_MatIncreaseHueOL : ManipulatorWorker
{
    private const float StepsPerTurn = 3600;

    public M_DataMaterial Material { get; init; } = new();
    public M_DataFloat ExtraIncreaseBy { get; init; } = new();
    public float IncreaseBy { get; init; }
    public string ColorName { get; init; } = Engine.Material.BaseColor;

    /// <summary>
    /// Null until the first Play; before that, ticks and resets write no colour.
    /// </summary>
    private (float Hue, float Saturation, float Value)? original;
    private float hue;

    public override IReadOnlyList<M_Data?> GetFields() => [Material, ExtraIncreaseBy];

    public override void Play()
    {
        // A replay without a reset captures the already turned hue, and later resets return to
        // that.
        original = Material.Value.GetColor(ColorName).ToHsv();
        hue = original.Value.Hue;
    }

    public override void DoUpdate()
    {
        // A sum of 36 adds 0.01 a tick, a full turn in 100 ticks; Repeat wraps the hue at 1.
        hue = Maths.Repeat(hue + (IncreaseBy + ExtraIncreaseBy.Value) / StepsPerTurn, 1);
        if (original is var (_, saturation, value)) Material.Value.SetColor(ColorName, Color.FromHsv(hue, saturation, value));
    }

    public override void OnReset()
    {
        if (original is var (firstHue, saturation, value)) Material.Value.SetColor(ColorName, Color.FromHsv(firstHue, saturation, value));
    }
}
