/*
 * Multiplies the display's render scale when the first instance is created, and records that in an
 * object shared through the game, so later instances leave the scale alone.
 */
namespace Velto.Framework;

/// <summary>Scales the rendering, once a launch. The monitor's mode is never touched.</summary>
public sealed class ResolutionSetter : Component
{
    public float AndroidPercentage { get; init; } = 1;
    public float IosPercentage { get; init; } = 1;
    public float EditorPercentage { get; init; } = 1;

    public static bool DidSet => Game.Current.Shared<Launch>().DidSet;

    /// <summary>
    /// Calls compound: 0.5 applied twice to a scale of 1 leaves 0.25.
    /// </summary>
    public void SetPercentage(float share) => Game.Current.Display.RenderScale *= share;

    protected override void OnCreate()
    {
        if (DidSet) return;
        Game.Current.Shared<Launch>().DidSet = true;
        SetPercentage(AndroidPercentage);
    }

    private sealed class Launch
    {
        public bool DidSet { get; set; }
    }
}
