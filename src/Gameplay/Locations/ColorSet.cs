/*
 * Holds the colours of one palette, fixed at construction: those left out become white, except
 * emission, which is black, and fog and HDR laser, which keep Color's default.
 */
namespace Velto.Gameplay;

/// <summary>One palette of a level.</summary>
public sealed class ColorSet
{
    public Color FogColor { get; init; }
    public Color PlayerColor { get; init; } = Color.White;
    public Color GroundColor { get; init; } = Color.White;
    public Color LaserColor { get; init; } = Color.White;
    public Color FeedbackColor { get; init; } = Color.White;
    public Color EmmissionColor { get; init; } = Color.Black;
    public Color LaserHDRColor { get; init; }
}
