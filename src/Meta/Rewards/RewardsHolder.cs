namespace Velto.Meta;

/// <summary>Decides which reward comes next. It moves on only when told to, and saves its place under its name.</summary>
public abstract class RewardsHolder : Asset
{
    /// <summary>What to give when nothing else is left.</summary>
    public required Reward BackupReward { get; init; }

    public Reward GetNextReward() => (RewardStillExists() ? OnGetNextReward() : null) ?? BackupReward;

    public abstract Reward? OnGetNextReward();

    public abstract bool RewardStillExists();

    public abstract IReadOnlyList<Reward> GetRewardsList();

    public virtual int GetCurrentIndex() => 0;

    /// <summary>Goes back to the first reward.</summary>
    public virtual void Clear() { }

    public virtual void Advance() { }

    /// <summary>Makes the rewards draw afresh.</summary>
    public virtual void ResetHolders() { }

    protected Reward OrBackup(Reward reward) => reward.StillAvailable() ? reward : BackupReward;
}

/// <summary>Always the same reward.</summary>
public sealed class SingleRewardHolder : RewardsHolder
{
    public Reward? Reward { get; init; }

    public override Reward? OnGetNextReward() => Reward;

    public override bool RewardStillExists() => Reward?.StillAvailable() ?? false;

    public override IReadOnlyList<Reward> GetRewardsList() => Reward == null ? [] : [OrBackup(Reward)];

    public override void ResetHolders() => Reward?.ResetReward();
}

/// <summary>The first reward of a list that can still be given.</summary>
public sealed class FirstAvailableRewardHolder : RewardsHolder
{
    public required IReadOnlyList<Reward> Rewards { get; init; }

    public override Reward OnGetNextReward() => Rewards.FirstOrDefault(reward => reward.StillAvailable(), BackupReward);

    public override bool RewardStillExists() => true;

    public override IReadOnlyList<Reward> GetRewardsList() => Rewards;
}

/// <summary>A list with the next reward of each of several holders; the last holder fills what is left of it.</summary>
public sealed class MultipleRewardsHolder : RewardsHolder
{
    public required List<RewardsHolder> Holders { get; init; }
    public required int RewardsCount { get; init; }

    public IReadOnlyList<Reward> Rewards { get; private set; } = [];

    public override Reward? OnGetNextReward() => null;

    public override bool RewardStillExists() => true;

    public override IReadOnlyList<Reward> GetRewardsList() => Rewards = [.. Enumerable.Range(0, RewardsCount).Select(RewardAt)];

    public override int GetCurrentIndex() => -1;

    public override void Clear() => Holders.ForEach(holder => holder.Clear());

    public override void Advance() => Holders.ForEach(holder => holder.Advance());

    public override void ResetHolders() => Holders.ForEach(holder => holder.ResetHolders());

    private Reward RewardAt(int place) =>
        Holders.ElementAtOrDefault(Math.Min(place, Holders.Count - 1)) is { } holder && holder.RewardStillExists()
            ? holder.GetNextReward()
            : BackupReward;
}
