/*
 * Offers the reward that LevelRewards prepared at the start of the level, and answers the
 * post-level queue. OpenMenu answers false at once when there is nothing to show; otherwise it
 * keeps the callback and opens the view. The video's two outcomes lead to OnRewardClaimed or
 * OnDiscarded, and both end in Done, which hides the view and answers true.
 */
namespace Velto.Meta;

/// <summary>The pop-up that offers every fifth level's reward for a video.</summary>
public sealed class RewardClaimer : Singleton<RewardClaimer>, IPostLevelMenu
{
    private const string From = "Reward5Level";
    private const float ClaimDelay = 0.5f;
    private const float NoThanksDelay = 1.5f;

    private static readonly StoredInt Opened = new("Reward5Level_Opened");

    public required SceneObject ViewObject { get; init; }
    public required RvVideo RvVideo { get; init; }
    public required SceneObject ClaimButton { get; init; }
    public required SceneObject NoThanksButton { get; init; }
    public required Image RewardIcon { get; init; }
    public required Text RewardText { get; init; }

    private Action<bool>? onDone;

    public static int OpenCount => Opened.Value;

    public void OpenMenu(Action<bool> onDone)
    {
        this.onDone = onDone;
        // IsOn is tested first, so LevelRewards.Instance is not touched when the feature is off.
        // Reward is null unless one was prepared for this level, which needs a level number such
        // as 4 or 9, where the number plus one divides by five.
        if (LevelRewards.IsOn && LevelRewards.Instance.Reward is { } reward && !Configs.NoUI) OpenRewardMenu(reward);
        else onDone(false);
    }

    private void OpenRewardMenu(Reward reward)
    {
        ViewObject.SetActive(true);
        RvVideo.Initialize(() => OnRewardClaimed(reward), () => OnDiscarded(reward), null);
        // The stored count is raised before the message is built, so the message includes this
        // opening.
        Msg.QueueMsg(new Reward5Levels_Opened(++Opened.Value));
        reward.Displayed(From);
        RewardIcon.Sprite = reward.GetIcon();
        RewardText.Value = reward.GetRewardDisplayName();
        Delay(ClaimDelay, RevealClaim);
        // The refusal appears one second after the claim button, at 1.5 seconds against 0.5.
        Delay(NoThanksDelay, RevealNoThanks);
        Msg.QueueMsg(new OneMenu_MenuOpened("Menu 5LevelRewards Opened"));
    }

    private void RevealClaim() => ClaimButton.SetActive(true);

    private void RevealNoThanks() => NoThanksButton.SetActive(true);

    private void OnRewardClaimed(Reward reward)
    {
        Msg.QueueMsg(new Reward5Level_Claimed(reward));
        reward.GiveReward(RewardIcon.Owner.Position, doAnimation: true);
        reward.Rewarded(From);
        Done();
    }

    private void OnDiscarded(Reward reward)
    {
        Msg.QueueMsg(new Reward5Level_Declined(reward));
        reward.Declined(From);
        Done();
    }

    private void Done()
    {
        Msg.QueueMsg(new OneMenu_MenuClosed("Menu 5LevelRewards Closed"));
        ViewObject.SetActive(false);
        // Called last, with the view already hidden, because the callback can run on into leaving
        // the level.
        onDone?.Invoke(true);
    }
}
