namespace Velto.Meta;

/// <summary>Takes a mission's rewards from their holder. The last of them is the epic one, which only a video pays.</summary>
public sealed class DecipherRewards : Component
{
    private const float AdmireSeconds = 1;

    public required RewardsHolder Holder { get; init; }

    private IReadOnlyList<Reward> rewards = [];

    public IEnumerable<Wait> ActivateCoroutine(Action<IReadOnlyList<Reward>> callback)
    {
        GiveRewards(give: false);
        yield return Wait.Seconds(AdmireSeconds);
        callback(rewards);
    }

    public void GiveRewards(bool give)
    {
        Holder.ResetHolders();
        rewards = Holder.GetRewardsList();
        Holder.Advance();
        if (!give) return;
        foreach (var reward in rewards.SkipLast(1)) reward.GiveReward(Vector3.Zero, doAnimation: false);
    }
}
