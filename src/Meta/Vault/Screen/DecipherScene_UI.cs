/*
 * Runs the vault's screen from the code to the restart of the game. DecipherRoutine opens it,
 * shows and hides the code, and then hands the rewards to ShowRewards; from there the buttons and
 * the video's callbacks lead on. Their handlers first call Advance with the step they belong to,
 * so a second press or a late callback does nothing. The step only moves forward and is never
 * reset, so one instance serves one visit.
 */
namespace Velto.Meta;

/// <summary>
/// The vault's screen: the code, then three rewards, then an epic one for a video. Each is paid once a visit, and the three
/// as they are collected, so that leaving at the epic offer forfeits only that.
/// </summary>
public sealed class DecipherScene_UI : Component
{
    private const string NormalSource = "Decipher_Normal";
    private const string EpicSource = "Decipher_Epic";

    public required SceneObject View { get; init; }
    public required UIAnimation CodeMenu { get; init; }
    public required UIAnimation BG { get; init; }
    public required DecipherScene_UI_RewardsSetter RewardsSetter { get; init; }
    public required RvVideo EpicRewardRv { get; init; }
    public required SceneObject NormalRewardsMenu { get; init; }
    public required UIAnimation NormalRewardsAnimation { get; init; }
    public required SceneObject EpicRewardsMenu { get; init; }
    public required UIAnimation EpicRewardsOpenAnimation { get; init; }
    public required UIAnimation EpicRewardsCloseAnimation { get; init; }
    public required SceneObject NextButton { get; init; }
    public required UIAnimation NextButtonAnimation { get; init; }
    public required SceneObject ContinueButton { get; init; }
    public required UIAnimation ContinueButtonAnimation { get; init; }

    private Step step;

    /// <summary>
    /// Declared in the order of the visit, because Advance moves on by adding one. The first press
    /// on the normal rewards' button turns Reveal into EpicOffer; a second press finds EpicOffer
    /// and is refused.
    /// </summary>
    private enum Step { Reveal, EpicOffer, Continue, Left }

    public IReadOnlyList<Reward> Rewards { get; private set; } = [];

    public void Open() => View.SetActive(true);

    public void ShowCode() => CodeMenu.Open();

    public void HideCode() => CodeMenu.Close();

    /// <summary>
    /// The list must not be empty and must end with the epic reward, since the handlers take
    /// Rewards[^1] as epic and the ones before it as normal.
    /// </summary>
    public void ShowRewards(IReadOnlyList<Reward> rewards)
    {
        // When Decipher_SkipScene is on, the walk-in that opens the view never runs, so it is
        // opened here; after a walk-in this changes nothing.
        Open();
        Msg.QueueMsg(new Decipher_Msg("Show Rewards"));
        Rewards = rewards;
        RewardsSetter.SetRewards(rewards);
        // Wired before any menu is shown; until the step reaches EpicOffer both callbacks return
        // without effect.
        EpicRewardRv.Initialize(EpicRewardsRVButton, EpicRewardsLoseItButton);
        BG.Open(() => Show(NormalRewardsMenu, NormalRewardsAnimation));
    }

    public void NormalRewardsContinueButton()
    {
        if (!Advance(Step.Reveal)) return;
        Msg.QueueMsg(new Decipher_Msg("Normal Rewards Complete"));
        ClaimNormalRewards();
        if (Settings.Get<bool>("Decipher_EpicReward_Enabled"))
        {
            Show(EpicRewardsMenu, EpicRewardsOpenAnimation);
            NextButtonAnimation.Close(() => NextButton.SetActive(false));
        }
        else
        {
            // With no epic offer to answer, that step is passed by hand. Otherwise
            // OnContinueButtonPressed would find EpicOffer instead of Continue, and the visit
            // could not be left.
            Advance(Step.EpicOffer);
            OpenContinueButton();
            OnContinueButtonPressed();
        }
    }

    public void EpicRewardsRVButton()
    {
        if (!Advance(Step.EpicOffer)) return;
        OpenContinueButton();
        var epic = Rewards[^1];
        epic.GiveReward(Vector3.Zero, doAnimation: true);
        epic.Rewarded(EpicSource);
        Msg.QueueMsg(new Decipher_EpicRewardClaimed(epic));
        CloseEpicRewardMenu();
    }

    public void EpicRewardsLoseItButton()
    {
        // Nothing is given here: the epic reward is only reported as declined, and the rewards
        // already collected are untouched.
        if (!Advance(Step.EpicOffer)) return;
        OpenContinueButton();
        Rewards[^1].Declined(EpicSource);
        Msg.QueueMsg(new Decipher_EpicRewardDeclined(Rewards[^1]));
        CloseEpicRewardMenu();
    }

    public void OnContinueButtonPressed()
    {
        if (!Advance(Step.Continue)) return;
        Msg.QueueMsg(new Decipher_Msg("Complete"));
        EndingManager.Instance.RestartGame();
    }

    private static void Show(SceneObject member, UIAnimation animation)
    {
        member.SetActive(true);
        animation.Open();
    }

    // A control stays pressable while it animates away, so each one works only in its own step.
    private bool Advance(Step from)
    {
        if (step != from) return false;
        step++;
        return true;
    }

    /// <summary>
    /// Of four rewards the first three are given here and the fourth is left for the epic offer; a
    /// list of one gives nothing.
    /// </summary>
    private void ClaimNormalRewards()
    {
        foreach (var reward in Rewards.SkipLast(1))
        {
            reward.GiveReward(Vector3.Zero, doAnimation: false);
            reward.Rewarded(NormalSource);
        }
        // Follows the gifts in the same call, with no wait between. It moves the holder on and
        // uses up the code, so a visit cut short between the two would offer the same rewards
        // again.
        DecipherRoutine.Instance.RewardsGiven();
    }

    // The continue button is opened as the epic offer is answered, and again once its menu has gone.
    private void CloseEpicRewardMenu() => EpicRewardsCloseAnimation.Close(() =>
    {
        // Waits for the closing animation, which would be cut off if the menu were deactivated at
        // once.
        EpicRewardsMenu.SetActive(false);
        OpenContinueButton();
    });

    private void OpenContinueButton()
    {
        Msg.QueueMsg(new OneMenu_MenuOpened("Decipher Done"));
        Show(ContinueButton, ContinueButtonAnimation);
    }
}
