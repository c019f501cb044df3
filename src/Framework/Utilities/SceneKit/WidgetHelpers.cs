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

/// <summary>Keeps an image on the pointer, and tints it while the button is down.</summary>
public sealed class MousePointerIndicator : Component
{
    public required SceneObject MyTransform { get; init; }
    public required Image Image { get; init; }
    public bool ClickEnabled { get; init; }
    public Color ClickNormalColor { get; init; } = Color.White;
    public Color ClickClickColor { get; init; } = Color.White;
    public float ClickColorChangeSpeed { get; init; }

    private Color clickCurrentColor;
    private Color clickTargetColor;

    protected override void OnStart() => clickCurrentColor = clickTargetColor = Image.Color;

    protected override void Update()
    {
        MyTransform.Position = new(Input.PointerPosition, 0);
        if (!ClickEnabled) return;
        if (Input.PointerDown) clickTargetColor = ClickClickColor;
        if (Input.PointerUp) clickTargetColor = ClickNormalColor;
        Image.Color = clickCurrentColor = Color.Lerp(clickCurrentColor, clickTargetColor, ClickColorChangeSpeed * Time.Delta);
    }
}

/// <summary>Stores what is typed into a name field.</summary>
public sealed class PlayerName : Component
{
    private static readonly StoredString Stored = new("PlayerName", "Enter Name...");

    public required TextField InputField { get; init; }

    public static string Player_Name
    {
        get => Stored.Value;
        set => Stored.Value = value;
    }

    public void OnValueChanged(string text) => Player_Name = text;

    public void OnWorldDialog(Message message) => InputField.Value = Player_Name;
}
