/*
 * Gives cash in one step or in two. GiveReward adds it to the ResourceManager at once and may
 * spray icons, and Give3DReward does the same with a burst of bills. GiveUnshown also adds it at
 * once but holds it back from the counter, until ShowReward or Show3DReward lets it show.
 * Subclasses decide the amount through GetAmount, and FakeCoinReward also replaces the way it is
 * given.
 */
namespace Velto.Meta;

/// <summary>An amount of cash.</summary>
public abstract class CoinReward : Reward
{
    private const int Notes = 4;

    public int Amount => GetAmount();

    public abstract int GetAmount();

    /// <summary>
    /// An effect other than ChestRoom3D returns null before giving, so no cash is added and onDone
    /// is not called.
    /// </summary>
    public override SceneObject? Give3DReward(Vector3 position, RewardAnimation effectType, Action<float>? onDone = null)
    {
        if (effectType != RewardAnimation.ChestRoom3D) return null;
        var cash = Burst(position);
        GiveReward(position, doAnimation: false, onDone);
        return cash;
    }

    public override bool GiveReward(Vector3 position, bool doAnimation, Action<float>? onDone = null)
    {
        // The cash is the player's in this frame, and the icons only show it: leaving while they fly loses none of it.
        ResourceManager.Instance.AddResource(ResourceType.Cash, Amount);
        if (doAnimation) PlusSystem.SprayPaidUI(position, Amount);
        onDone?.Invoke(doAnimation ? 1 : 0);
        Msg.QueueMsg(new Reward_Msg("Coin", Amount));
        return true;
    }

    public override void GiveUnshown()
    {
        GiveReward(Vector3.Zero, doAnimation: false);
        // Amount has to stay the same from here until ShowReward or Show3DReward, or the counter
        // would show a different sum than was held back.
        PlusSystem.HoldBack(Amount);
    }

    public override void ShowReward(Vector3 position) => PlusSystem.SprayHeldUI(position, Amount);

    /// <summary>The counter shows the cash as the bills burst out, without icons.</summary>
    public override SceneObject? Show3DReward(Vector3 position, RewardAnimation effectType)
    {
        // Released for every effect type, since the cash would otherwise stay held back where no
        // burst is shown.
        PlusSystem.Release(Amount);
        return effectType == RewardAnimation.ChestRoom3D ? Burst(position) : null;
    }

    public override Sprite? GetIcon() => Icon ?? ResourceManager.Instance.GetIcon(ResourceType.Cash);

    public override string GetText() => $"{Amount}";

    public override bool StillAvailable() => true;

    public override string GetRewardType() => $"{Amount} Cash";

    public override string GetRewardDisplayName() => GetRewardType();

    public override void Displayed(string from) => Msg.QueueMsg(new Reward_Coin_Displayed(Amount, from));

    public override void Rewarded(string from) => Msg.QueueMsg(new Reward_Coin_Rewarded(Amount, from));

    public override void Declined(string from) => Msg.QueueMsg(new Reward_Coin_Declined(Amount, from));

    private SceneObject Burst(Vector3 position)
    {
        // Poof and text hang under the cash object, so the one returned object stands for the
        // whole effect.
        var cash = EffectsHolder.GetEffect(EffectType.Cash).Instantiate(Vector3.Zero, Quaternion.Identity);
        EffectsHolder.GetEffect(EffectType.Poof).Instantiate(position, Quaternion.Identity, cash);
        EffectsHolder.GetEffect(EffectType.Text).Instantiate(position, Quaternion.Identity, cash).Require<TextPopUp3D>().SetText(GetText());
        cash.Require<Cash3D>().CreateCashFlow(Notes, position);
        return cash;
    }
}

/// <summary>An authored amount of cash.</summary>
public sealed class FixedCoinReward : CoinReward
{
    /// <summary>
    /// Hides the base property, which reads GetAmount and so gives this same value.
    /// </summary>
    public new required int Amount { get; init; }

    public override int GetAmount() => Amount;
}

/// <summary>An amount of cash that is drawn once a run, below <see cref="MaxAmount"/>.</summary>
public sealed class RandomCoinReward : CoinReward
{
    public required int MinAmount { get; init; }
    public required int MaxAmount { get; init; }

    private int? amount;

    /// <summary>
    /// Kept after the first draw because the wallet, the text and the messages each ask again: a
    /// draw of 14 stays 14 for them all.
    /// </summary>
    public override int GetAmount() => amount ??= Rng.Range(MinAmount, MaxAmount);
}

/// <summary>Cash that goes straight to the wallet, without icons or announcement.</summary>
public sealed class FakeCoinReward : CoinReward
{
    public required int FakeAmount { get; init; }

    public override int GetAmount() => FakeAmount;

    /// <summary>
    /// The callback gets 0 even when doAnimation is true. The inherited GiveUnshown also comes
    /// through here, and then holds the amount back.
    /// </summary>
    public override bool GiveReward(Vector3 position, bool doAnimation, Action<float>? onDone = null)
    {
        ResourceManager.Instance.AddResource(ResourceType.Cash, FakeAmount);
        onDone?.Invoke(0);
        return true;
    }
}
