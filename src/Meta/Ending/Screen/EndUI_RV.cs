/*
 * Turns the two outcomes of a video offer into one number for the caller: WatchedMultiplier when
 * it was watched, 1 when it was refused. Both go through Answer, which also hides the view. The
 * refusal button is switched on only after two seconds.
 */
namespace Velto.Meta;

/// <summary>The offer to multiply the level's cash. It answers with its multiplier, or with 1 when it is declined.</summary>
public sealed class EndUI_RV : Component
{
    private const float NoThanksDelay = 2;

    public required RvVideo Rv { get; init; }
    public required SceneObject View { get; init; }
    public required SceneObject NoThanksButton { get; init; }
    public required int WatchedMultiplier { get; init; }

    private Action<int>? onSetMultiplier;

    public void Initialize(Action<int> onSetMultiplier, Action? onPlayerPressed)
    {
        this.onSetMultiplier = onSetMultiplier;
        View.SetActive(true);
        Delay(NoThanksDelay, RevealNoThanks);
        Rv.Initialize(OnAdWatched, OnNoThanks, onPlayerPressed);
    }

    private void OnAdWatched() => Answer(WatchedMultiplier);

    private void OnNoThanks() => Answer(1);

    private void Answer(int multiplier)
    {
        // The callback runs while the view is still active, and the view is hidden when it
        // returns.
        onSetMultiplier?.Invoke(multiplier);
        View.SetActive(false);
    }

    private void RevealNoThanks() => NoThanksButton.SetActive(true);
}
