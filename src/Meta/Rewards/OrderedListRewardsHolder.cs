/*
 * Walks the lists by two saved indexes, one for the list and one for the entry in it.
 * OnGetNextReward reads the place and Advance moves it. After the last entry the list index rests
 * one past the end, where no reward is found and GetNextReward falls back to BackupReward.
 */
namespace Velto.Meta;

/// <summary>One list of an <see cref="OrderedListRewardsHolder"/>, such as a week of the calendar.</summary>
public sealed class RewardList
{
    public required IReadOnlyList<Reward> Rewards { get; init; }

    public int Count => Rewards.Count;

    public Reward this[int index] => Rewards[index];
}

/// <summary>Goes through several lists of rewards, once.</summary>
public sealed class OrderedListRewardsHolder : RewardsHolder
{
    public required IReadOnlyList<RewardList> Rewards { get; init; }

    private StoredInt MainIndex => new($"{Name}MainIndex", max: Rewards.Count);
    private StoredInt NormalIndex => new($"{Name}NormalIndex", max: GetRewardsList().Count - 1);

    public override Reward? OnGetNextReward() => GetRewardsList().ElementAtOrDefault(NormalIndex.Value);

    public override bool RewardStillExists() => OnGetNextReward() != null;

    public override IReadOnlyList<Reward> GetRewardsList() => Rewards.ElementAtOrDefault(MainIndex.Value)?.Rewards ?? [];

    public override int GetCurrentIndex() => NormalIndex.Value;

    public override void Clear() => MoveTo(0, 0);

    public override void Advance()
    {
        var (list, entry) = (MainIndex.Value, NormalIndex.Value);
        // With two lists of 7, (0, 6) goes to (1, 0), and (1, 6) to (2, 0), where it stays.
        if (entry + 1 < GetRewardsList().Count) MoveTo(list, entry + 1);
        else MoveTo(Math.Min(list + 1, Rewards.Count), 0);
    }

    public override void ResetHolders()
    {
        foreach (var reward in Rewards.SelectMany(list => list.Rewards)) reward.ResetReward();
    }

    private void MoveTo(int list, int entry)
    {
        // The list goes first, because the limit of NormalIndex comes from the list that MainIndex
        // selects.
        MainIndex.Set(list);
        NormalIndex.Set(entry);
    }
}
