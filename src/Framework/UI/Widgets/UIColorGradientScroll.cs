namespace Velto.Framework;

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

    public void StartGradient() => (cycling, current) = (true, Images[0].Color.ToHsv());

    protected override void Update()
    {
        if (!cycling) return;
        var color = Color.FromHsv(current.Hue, current.Saturation, current.Value);
        current.Hue = (current.Hue + Speed * Time.Delta / 10) % 1;
        foreach (var image in Images) image.Color = color;
        foreach (var shadow in Shadows) shadow.Color = color;
        foreach (var text in Texts) text.Color = color;
    }
}
