namespace Velto.Engine;

/// <summary>Swells under the pointer, squashes when pressed and greys when disabled, without touching its object's scale.</summary>
public class Button : Control
{
    private const float Settled = 0.002f;

    public bool Interactable { get; set; } = true;
    public AuthoredEvent OnClick { get; init; } = new();

    /// <summary>Keeps its look whatever happens, as a whole screen that is tapped to go on should.</summary>
    public bool Still { get; init; }

    /// <summary>False keeps the colours of a button that is not interactable.</summary>
    public bool Greys { get; init; } = true;

    /// <summary>Width, height and brightness.</summary>
    private Vector3 look = Vector3.One;

    protected internal override void OnPointerClick()
    {
        if (Interactable) OnClick.Invoke();
    }

    protected override void Update()
    {
        var theme = Theme.Current;
        var target = Still || !Interactable || !Hovered ? Vector3.One
            : Pressed ? new(theme.PressedScale, 1)
            : new(theme.HoverScale, theme.HoverScale, theme.HoverBrightness);
        look = Vector3.Distance(look, target) < Settled ? target : Vector3.Lerp(look, target, theme.Response);
    }

    protected override void OnDisable() => look = Vector3.One;

    internal override void Style(ref Pen pen)
    {
        if (look != Vector3.One) pen.Warp = Matrix3x2.CreateScale(look.AsVector2(), ScreenCenter) * pen.Warp;
        pen.Brightness *= look.Z;
        if (Interactable || Still || !Greys) return;
        pen.Greyness = 1;
        pen.Brightness *= pen.Theme.DisabledBrightness;
    }
}
