namespace Velto.Meta;

/// <summary>One day of the calendar. The marks of its three states are authored hidden.</summary>
public sealed class DailyRewardEntry : Component
{
    private const string From = "DailyReward";

    public required Image MyFullRewardImage { get; init; }
    public required Text DayText { get; init; }
    public required Text ExtraText { get; init; }
    public required SceneObject Claimed { get; init; }
    public required SceneObject Current { get; init; }
    public required SceneObject Locked { get; init; }
    public required SceneObject CheckMark { get; init; }
    public required SceneObject DailyRewardLocation { get; init; }

    private int index;

    public void Initialize(Reward reward, int index, int currentIndex)
    {
        this.index = index;
        DayText.Value = $"Day {index + 1}";
        MyFullRewardImage.Sprite = reward.GetIcon();
        ExtraText.Value = reward.GetText();
        Claimed.SetActive(index < currentIndex);
        CheckMark.SetActive(index < currentIndex);
        DayText.Owner.SetActive(index >= currentIndex);
        Current.SetActive(index == currentIndex);
        Locked.SetActive(index > currentIndex);
        if (index == currentIndex) reward.Displayed(From);
    }

    /// <summary>Gives the day's reward, and always answers, once, with the seconds that its animation takes.</summary>
    public void Claim(Action<float> onDone)
    {
        // An item that is already owned is not given and does not call back; the day is spent all the same.
        var seconds = 0f;
        var calendar = DailyRewardManager.Instance;
        var reward = calendar.RewardsHolder.GetNextReward();
        if (reward.GiveReward(DailyRewardLocation.Position, doAnimation: true, wait => seconds = wait)) reward.Rewarded(From);
        calendar.Claim();
        Msg.QueueMsg(new DailyReward_ClaimedMsg(index));
        onDone(seconds);
    }
}
