/*
 * Shows one over the frame time, cut to a whole number, and rewrites the text only when that
 * number changes.
 */
namespace Velto.Meta;

/// <summary>Shows the frame rate.</summary>
public sealed class FpsViewer : Component
{
    public required Text Text { get; init; }

    private int shown;

    protected override void Update()
    {
        if (Time.Delta <= 0 || (int)(1 / Time.Delta) == shown) return;
        shown = (int)(1 / Time.Delta);
        Text.Value = $"{shown}";
    }
}
