namespace Velto.Framework;

/// <summary>Drives a colour of the manipulator's renderer; a reset restores what it was at play.</summary>
public abstract class M_RendColorBase : M_RendererBase
{
    public string ColorName { get; init; } = Material.BaseColor;
    public Curve LerpCurve { get; init; } = Curve.Linear;

    private Color? initialColor;

    protected float Weight => LerpCurve.Evaluate(GetRLifeTime());

    public override void Play() => initialColor = Material.GetColor(ColorName);

    public override void DoUpdate() => Material.SetColor(ColorName, GetColor());

    public override void OnReset()
    {
        if (initialColor is { } color) Material.SetColor(ColorName, color);
    }

    protected abstract Color GetColor();
}

/// <summary>Fades between two colour cells.</summary>
public class M_RendLerpColorOL : M_RendColorBase
{
    public M_DataColor FromColor { get; init; } = new("FromColor");
    public M_DataColor ToColor { get; init; } = new("ToColor");

    public override IReadOnlyList<M_Data?> GetFields() => [FromColor, ToColor];

    protected override Color GetColor() => Color.Lerp(FromColor.Value, ToColor.Value, Weight);
}

/// <summary>Pulses between two colour cells every π times <see cref="RepeatTime"/> seconds, whatever the life time.</summary>
public sealed class M_RendLerpColor : M_RendLerpColorOL
{
    public required float RepeatTime { get; init; }

    protected override Color GetColor() => Color.Lerp(FromColor.Value, ToColor.Value, MathF.Abs(MathF.Sin(GetTime() / RepeatTime)));
}

/// <summary>Fades between two plain colours, which may be brighter than white.</summary>
public sealed class M_RendLerpHDRColorOL : M_RendColorBase
{
    public Color FromColor { get; init; }
    public Color ToColor { get; init; }

    protected override Color GetColor() => Color.Lerp(FromColor, ToColor, Weight);
}

/// <summary>Fades a colour of a renderer that the worker names itself.</summary>
public abstract class M_NamedRendererColorOL : ManipulatorWorker
{
    public required Renderer RendererToManipulate { get; init; }
    public int MaterialIndex { get; init; }
    public string ColorName { get; init; } = Material.BaseColor;
    public Curve LerpCurve { get; init; } = Curve.Linear;
    public M_DataColor ToColor { get; init; } = new("ToColor");

    protected Material Material => RendererToManipulate.OwnMaterial(MaterialIndex);

    protected void FadeFrom(Color from) =>
        Material.SetColor(ColorName, Color.Lerp(from, ToColor.Value, LerpCurve.Evaluate(GetRLifeTime())));
}

/// <summary>Fades from the colour found at play, which a reset restores.</summary>
public sealed class M_RendLerpColorOLFromCurrent : M_NamedRendererColorOL
{
    private Color? initialColor;

    public override IReadOnlyList<M_Data?> GetFields() => [ToColor];

    public override void Play() => initialColor = Material.GetColor(ColorName);

    public override void DoUpdate() => FadeFrom(initialColor.GetValueOrDefault());

    public override void OnReset()
    {
        if (initialColor is { } color) Material.SetColor(ColorName, color);
    }
}

/// <summary>Fades between two colour cells, and restores nothing.</summary>
public sealed class M_RendPLerpColorOL : M_NamedRendererColorOL
{
    public M_DataColor FromColor { get; init; } = new("FromColor");

    public override IReadOnlyList<M_Data?> GetFields() => [FromColor, ToColor];

    public override void DoUpdate() => FadeFrom(FromColor.Value);
}
