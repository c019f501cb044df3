/*
 * Swaps the empty image for the filled one and plays the pop when FillBar's index reaches this
 * section.
 */
namespace Velto.Gameplay;

/// <summary>One laser's share of the progress bar.</summary>
public sealed class FillBarSection : Component
{
    public required SceneObject FilledImage { get; init; }
    public required SceneObject EmptyImage { get; init; }
    public required Manipulator Pop { get; init; }

    public void Fill()
    {
        FilledImage.SetActive(true);
        EmptyImage.SetActive(false);
        Pop.Play();
    }
}
