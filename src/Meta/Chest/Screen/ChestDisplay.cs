/*
 * Takes one chest button from the press to the shown prize. Press draws a reward from ChestUI and
 * gives it, then starts OpenSequence, which only plays the animations. The sequence takes about
 * 1.1 seconds (0.2 + 0.3 + 0.4 + 0.2). The original, big and small displays exclude one another,
 * and Show switches between them.
 */
namespace Velto.Meta;

/// <summary>One chest button of the flat screen.</summary>
public sealed class ChestDisplay : KeyedChest
{
    public required SceneObject OriginalDisplay { get; init; }
    public required SceneObject BigDisplay { get; init; }
    public required SceneObject SmallDisplay { get; init; }
    public required Image BigDisplayImage { get; init; }
    public required Image SmallDisplayImage { get; init; }
    public required Text SmallDisplayText { get; init; }
    public required UIAnimation LockedChest { get; init; }
    public required UIAnimation UnlockedChest { get; init; }
    public required UIAnimation GlowEffect { get; init; }
    public required SceneObject RewardParent { get; init; }
    public required SceneObject BaseParent { get; init; }

    public void Press()
    {
        if (!CanBeOpened) return;
        // Comes before the reward is drawn, so that another press during the sequence stops at the
        // check above.
        MakeOpenable(false);
        var reward = ChestUI.Instance.GetReward();
        // The prize is the player's in the frame that spends its key; the open sequence only shows it.
        ChestUI.Instance.OpenedCard();
        reward.GiveUnshown();
        StartRoutine(OpenSequence(reward));
    }

    public void HideReward() => Show(OriginalDisplay);

    private IEnumerable<Wait> OpenSequence(Reward reward)
    {
        GlowEffect.Open();
        yield return Wait.Seconds(0.2f);
        LockedChest.Close();
        yield return Wait.Seconds(0.3f);
        // Swapped in half a second after the press, between the closing of the locked chest and
        // the opening of the unlocked one.
        ShowReward(reward);
        UnlockedChest.Open();
        yield return Wait.Seconds(0.4f);
        // The reward leaves the chest first, so that it stays when the chest shrinks away.
        RewardParent.SetParent(BaseParent);
        yield return Wait.Seconds(0.2f);
        UnlockedChest.Close();
    }

    private void ShowReward(Reward reward)
    {
        // A reward with an empty TKC name gets the big picture; one with a name gets the small
        // picture, which has a text.
        Show(reward.GetTKCName().Length == 0 ? BigDisplay : SmallDisplay);
        // Both images are set whichever display was chosen, as only the active one is seen.
        BigDisplayImage.Sprite = SmallDisplayImage.Sprite = reward.GetIcon();
        SmallDisplayText.Value = reward.GetText();
        reward.ShowReward(SmallDisplay.Position);
    }

    private void Show(SceneObject display)
    {
        foreach (var member in (ReadOnlySpan<SceneObject>)[OriginalDisplay, BigDisplay, SmallDisplay]) member.SetActive(member == display);
    }
}
