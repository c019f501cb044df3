/*
 * Holds the banner, pages and delays of the local ad service, and runs its delayed callbacks as
 * routines on this component.
 */
namespace Velto.Services;

/// <summary>The local ad service's screens, which lie over the game's in every scene.</summary>
public sealed class PlaceholderAds : Component
{
    public required SceneObject Banner { get; init; }
    public required PlaceholderPage Interstitial { get; init; }
    public required PlaceholderPage Video { get; init; }
    public required PlaceholderPage Consent { get; init; }
    public required PlaceholderPage Debugger { get; init; }
    public float StartSeconds { get; init; }
    public float LoadSeconds { get; init; }

    public void After(float realSeconds, Action call) => StartRoutine(WaitAndCall(realSeconds, call));

    /// <summary>
    /// Lets a wait begun in one scene still call back after the scene has changed.
    /// </summary>
    protected override void OnCreate() => Owner.KeepAcrossScenes();

    private static IEnumerable<Wait> WaitAndCall(float realSeconds, Action call)
    {
        yield return Wait.RealSeconds(realSeconds);
        call();
    }
}
