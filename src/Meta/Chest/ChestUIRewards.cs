namespace Velto.Meta;

/// <summary>The rewards still to be found in a visit. The first is the best, and hides until a video has been watched.</summary>
public sealed class ChestUIRewards : Component
{
    private List<Reward> rewards = [];

    private static Reward Backup => KeyMenuManager.Instance.RewardsHolder.BackupReward;

    public void SetRewards(IReadOnlyList<Reward> list) => rewards = list.Copy();

    public Reward GetBestReward() => rewards.Count > 0 ? rewards[0] : Backup;

    public Reward GetReward(int watchedAdCount)
    {
        var first = watchedAdCount == 0 ? 1 : 0;
        if (first >= rewards.Count) return Backup;
        var index = Rng.Range(first, rewards.Count);
        var reward = rewards[index];
        rewards.RemoveAt(index);
        return reward;
    }
}
