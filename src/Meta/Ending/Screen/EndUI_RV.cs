namespace Velto.Meta;

/// <summary>The offer to multiply the level's cash. It answers with its multiplier, or with 1 when it is declined.</summary>
public sealed class EndUI_RV : Component
{
    private const float NoThanksDelay = 2;

    public required RvVideo Rv { get; init; }
    public required SceneObject View { get; init; }
    public required SceneObject NoThanksButton { get; init; }
    public required int WatchedMultiplier { get; init; }

    public void Initialize(Action<int> onSetMultiplier, Action? onPlayerPressed)
    {
        View.SetActive(true);
        Delay(NoThanksDelay, RevealNoThanks);
        Rv.Initialize(() => Answer(WatchedMultiplier), () => Answer(1), onPlayerPressed);

        void Answer(int multiplier)
        {
            onSetMultiplier(multiplier);
            View.SetActive(false);
        }
    }

    private void RevealNoThanks() => NoThanksButton.SetActive(true);
}
