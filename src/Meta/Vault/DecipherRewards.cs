namespace Velto.Meta;

/// <summary>Takes a mission's rewards from their holder. The last of them is the epic one, which only a video pays.</summary>
public sealed class DecipherRewards : Component
{
    private const float AdmireSeconds = 1;
    private const char Separator = '|';

    // The items that a visit drew, one entry a reward, until the visit is paid: one cut short shows the same ones again.
    private static readonly StoredString DrawnItems = new("Decipher_DrawnItems");

    public required RewardsHolder Holder { get; init; }

    private IReadOnlyList<Reward> rewards = [];

    public IEnumerable<Wait> ActivateCoroutine(Action<IReadOnlyList<Reward>> callback)
    {
        GiveRewards(give: false);
        yield return Wait.Seconds(AdmireSeconds);
        callback(rewards);
    }

    /// <summary>Takes the visit's rewards, and gives all but the epic one when asked to. Only a gift moves the holder on.</summary>
    public void GiveRewards(bool give)
    {
        Holder.ResetHolders();
        rewards = Holder.GetRewardsList();
        KeepDraws();
        if (!give) return;
        foreach (var reward in rewards.SkipLast(1)) reward.GiveReward(Vector3.Zero, doAnimation: false);
        Advance();
    }

    /// <summary>The visit's rewards have been given, so the next visit takes the holder's next set.</summary>
    public void Advance()
    {
        Holder.Advance();
        DrawnItems.Value = "";
    }

    private void KeepDraws()
    {
        var kept = DrawnItems.Value.Split(Separator);
        for (var i = 0; i < rewards.Count; i++)
        {
            // An item that has been won since is not offered again.
            if (rewards[i] is ShopReward shop && ShopItemsHolder.Instance.GetItemByName(kept.ElementAtOrDefault(i) ?? "") is { } item
                && !item.IsUseable())
            {
                shop.Keep(item);
            }
        }
        DrawnItems.Value = string.Join(Separator, rewards.Select(reward => (reward as ShopReward)?.Item?.Name ?? ""));
    }
}
