namespace Velto.Framework;

/// <summary>Gives several images one colour of a list.</summary>
public sealed class ImagesRecolor : Component
{
    public List<Image> Images { get; init; } = [];
    public required List<Color> Colors { get; init; }

    public void SetColor(int index) => Images.ForEach(image => image.Color = Colors[index]);
}

/// <summary>Gives several texts one colour of a list, starting with the first.</summary>
public sealed class TextRecolor : Component
{
    public List<Text> TextObjects { get; init; } = [];
    public required List<Color> Colors { get; init; }

    public void SetColor(int index) => TextObjects.ForEach(text => text.Color = Colors[index]);

    protected override void OnStart() => SetColor(0);
}
