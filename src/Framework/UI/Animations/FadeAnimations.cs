/*
 * Runs an alpha through the two-way animation and leaves it to the subclasses to read and write
 * the target's colour. The open and close methods, forced or not, first capture that colour with
 * GetColor. From then on Write puts each alpha into the captured copy, and SetColor sends the copy
 * to the target.
 */
namespace Velto.Framework;

/// <summary>Fades a colour's alpha and keeps the rest of the colour as it was when the change began.</summary>
public abstract class AlphaFadeUIAnimation : TwoWayUIAnimation<float>
{
    public float OpenAlha { get; init; } = 1;
    public float CloseAlpha { get; init; }
    public FloatLerp AlphaLerp { get; init; } = new();

    protected Color Color { get; private set; }

    protected override (Lerp<float>, float, float) Track => (AlphaLerp, CloseAlpha, OpenAlha);

    public abstract Color GetColor();

    public abstract void SetColor();

    public override void Open(Action? onFinished)
    {
        // Must come before the base call, because Write changes only the alpha. Without it the
        // target would get the red, green and blue of an earlier capture, or of the default
        // colour.
        Color = GetColor();
        base.Open(onFinished);
    }

    public override void Close(Action? onFinished)
    {
        Color = GetColor();
        base.Close(onFinished);
    }

    public override void ForceOpen()
    {
        Color = GetColor();
        base.ForceOpen();
    }

    public override void ForceClose()
    {
        Color = GetColor();
        base.ForceClose();
    }

    protected override void Write(float alpha)
    {
        // For a red image at alpha 0.3, a forced open gives the same red at OpenAlha, which is 1
        // by default.
        Color = Color with { A = alpha };
        SetColor();
    }
}

/// <summary>Fades an image.</summary>
public sealed class ImageAlphaUIAnimation : AlphaFadeUIAnimation
{
    public required Image Image { get; init; }

    public override Color GetColor() => Image.Color;

    public override void SetColor() => Image.Color = Color;
}

/// <summary>Fades a text.</summary>
public sealed class TextAlphaUIAnimation : AlphaFadeUIAnimation
{
    public required Text Text { get; init; }

    public override Color GetColor() => Text.Color;

    public override void SetColor() => Text.Color = Color;
}

/// <summary>Fades a whole tree of widgets.</summary>
public sealed class GroupAlphaUIAnimation : AlphaFadeUIAnimation
{
    public required CanvasGroup Group { get; init; }

    /// <summary>
    /// A group has an alpha but no colour, so white fills in the rest, and SetColor uses A alone.
    /// </summary>
    public override Color GetColor() => Color.White with { A = Group.Alpha };

    public override void SetColor() => Group.Alpha = Color.A;
}
