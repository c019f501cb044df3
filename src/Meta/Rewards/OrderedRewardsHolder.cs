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

    public override void Clear() => Stored.Set(0);

    public override void Advance()
    {
        if (Stored.Value + 1 < Rewards.Count) Stored.Set(Stored.Value + 1);
        else if (Loop) Stored.Set(0);
    }

    public override void ResetHolders() => Rewards.ForEach(reward => reward.ResetReward());
}
