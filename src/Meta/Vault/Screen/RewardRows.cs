namespace Velto.Meta;

/// <summary>Shows one reward by its icon and name.</summary>
public sealed class DecipherScene_RewardHolder
{
    public required Image RewardImage { get; init; }
    public required Text RewardTitle { get; init; }

    public void SetReward(Reward reward) => (RewardImage.Sprite, RewardTitle.Value) = (reward.GetIcon(), reward.GetRewardDisplayName());
}

/// <summary>The places of the vault's rewards, in the order of their list.</summary>
public sealed class DecipherScene_UI_RewardsSetter
{
    public required List<DecipherScene_RewardHolder> RewardHolders { get; init; }

    public void SetRewards(IReadOnlyList<Reward> rewards)
    {
        foreach (var (holder, reward) in RewardHolders.Zip(rewards)) holder.SetReward(reward);
    }
}
