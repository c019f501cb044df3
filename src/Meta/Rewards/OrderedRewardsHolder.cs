namespace Velto.Meta;

/// <summary>Rewards one after another. After the last it starts again, or without <see cref="Loop"/> stays there.</summary>
public sealed class OrderedRewardsHolder : RewardsHolder
{
    public required List<Reward> Rewards { get; init; }
    public bool Loop { get; init; }

    private StoredInt Stored => new($"{Name}CurrentIndex", max: Rewards.Count - 1);
    private Reward? Current => Rewards.ElementAtOrDefault(Stored.Value);

    /// <summary>A reward that cannot be given is skipped for good.</summary>
    public override Reward? OnGetNextReward()
    {
        if (Current?.StillAvailable() != false) return Current;
        Advance();
        return OrBackup(Current);
    }

    public override bool RewardStillExists() => Current?.StillAvailable() ?? false;

    public override IReadOnlyList<Reward> GetRewardsList() => Rewards.ConvertAll(OrBackup);

    public override int GetCurrentIndex() => Stored.Value;

    public override void Clear() => MoveTo(0);

    public override void Advance()
    {
        if (Stored.Value + 1 < Rewards.Count) MoveTo(Stored.Value + 1);
        else if (Loop) MoveTo(0);
    }

    public override void ResetHolders() => Rewards.ForEach(reward => reward.ResetReward());

    private void MoveTo(int index)
    {
        var stored = Stored;
        stored.Value = index;
    }
}
