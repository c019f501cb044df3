/*
 * Puts a random entry of FrameMaterials into slot 2 of the renderer's materials once, when the
 * component starts.
 */
namespace Velto.Gameplay;

/// <summary>Hangs a random picture in a frame.</summary>
public sealed class FrameSelector : Component
{
    private const int PictureSlot = 2;

    public required Renderer MyRenderer { get; init; }
    public required IReadOnlyList<Material> FrameMaterials { get; init; }

    protected override void OnStart() => MyRenderer.Materials[PictureSlot] = FrameMaterials.GetRandom();
}
