namespace Velto.Framework;

/// <summary>Shows or hides several sprites when the effect plays.</summary>
public sealed class M_SRendSetListEnabledOnPlay : ManipulatorWorker
{
    public List<SpriteRenderer> Renderers { get; init; } = [];
    public M_DataBool Status { get; init; } = new("Status");

    public override void Play()
    {
        foreach (var renderer in Renderers) renderer.Enabled = Status.Value;
    }
}

/// <summary>Colours a text in the world when the effect plays.</summary>
public sealed class M_TextSetColorOnPlay : ManipulatorWorker
{
    public required Text3D Text { get; init; }
    public M_DataColor Color { get; init; } = new("Color");

    public override IReadOnlyList<M_Data?> GetFields() => [Color];

    public override void Play() => Text.Color = Color.Value;
}

/// <summary>Fades the colour of a text in the world.</summary>
public sealed class M_TextLerpColorOL : M_LerpTwoColorOL
{
    public required Text3D Text { get; init; }

    protected override void SetValue(Color value) => Text.Color = value;

    protected override Color GetCurrent() => Text.Color;
}
