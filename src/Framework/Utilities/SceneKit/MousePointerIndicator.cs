/*
 * Moves an object to the pointer every frame and, if clicks are enabled, eases an image's colour
 * toward a target that presses and releases switch.
 */
namespace Velto.Framework;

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

    /// <summary>
    /// Both start at the image's own colour, so nothing shifts before the first press;
    /// ClickNormalColor comes in at the first release.
    /// </summary>
    protected override void OnStart() => clickCurrentColor = clickTargetColor = Image.Color;

    protected override void Update()
    {
        MyTransform.Position = new(Input.PointerPosition, 0);
        if (!ClickEnabled) return;
        if (Input.PointerDown) clickTargetColor = ClickClickColor;
        if (Input.PointerUp) clickTargetColor = ClickNormalColor;
        // Blending from the last result slows the change as it nears the target: speed 5 over 0.02
        // s covers a tenth of what is left.
        Image.Color = clickCurrentColor = Color.Lerp(clickCurrentColor, clickTargetColor, ClickColorChangeSpeed * Time.Delta);
    }
}
