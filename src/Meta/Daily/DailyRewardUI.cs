/*
 * Shows the calendar when its turn in the queue comes. OnRun either ends the turn at once or fills
 * the entries and opens the view. Claim then passes the press to the current day's entry, waits
 * for the seconds it answers with, and closes through TurnOff, which ends the turn.
 */
namespace Velto.Meta;

/// <summary>The calendar, which takes its turn among the pop-ups of a scene's start whenever a day is due.</summary>
public sealed class DailyRewardUI : QueueEntry
{
    public required SceneObject ViewObject { get; init; }
    public required IReadOnlyList<DailyRewardEntry> Entries { get; init; }
    public required SceneObject ClaimButton { get; init; }

    private static bool Allowed => !Configs.NoUI && Settings.Get<bool>("DailyReward_Enabled")
        && GameManager.CurrentLevel >= Settings.Get<int>("DailyReward_AppearAfterLevel");

    public void Claim()
    {
        // Hidden first, so that a second press cannot claim the next day during the animation.
        ClaimButton.SetActive(false);
        Entries[DailyRewardManager.Instance.CurrentClaimIndex].Claim(seconds => Delay(seconds, TurnOff));
    }

    protected override void OnRun()
    {
        var calendar = DailyRewardManager.Instance;
        if (!Allowed || !DailyRewardManager.ShouldOpenMenu || !calendar.RewardsHolder.RewardStillExists())
        {
            // The turn must end even when nothing is shown, or the entry would never report itself
            // done.
            OnDone();
            return;
        }
        var rewards = calendar.GetRewards();
        // With seven entries and five rewards, the last two entries are switched off.
        for (var i = 0; i < Entries.Count; i++)
        {
            if (i < rewards.Count) Entries[i].Initialize(rewards[i], i, calendar.CurrentClaimIndex);
            else Entries[i].Owner.SetActive(false);
        }
        ViewObject.SetActive(true);
    }

    private void TurnOff()
    {
        ViewObject.SetActive(false);
        OnDone();
    }
}
