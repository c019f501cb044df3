/*
 * Carries what happened to rewards from the code that handles them to whoever listens. Messages
 * derived from RewardMessage come in three per kind, for shown, given and declined, and differ
 * only by type; the shared base of a kind holds its data. Reward_Msg stands apart and logs itself,
 * and the last two messages carry the Reward itself.
 */
namespace Velto.Meta;

/// <summary>A screen showed, gave or was refused a reward.</summary>
public abstract class RewardMessage(string from) : Message
{
    public string From { get; } = from;
}

/// <summary>
/// The amount comes first and the screen second, as for locations; shop messages take the screen
/// first.
/// </summary>
public abstract class CoinRewardMessage(int amount, string from) : RewardMessage(from)
{
    public int Amount { get; } = amount;
}

public sealed class Reward_Coin_Displayed(int amount, string from) : CoinRewardMessage(amount, from);

public sealed class Reward_Coin_Rewarded(int amount, string from) : CoinRewardMessage(amount, from);

public sealed class Reward_Coin_Declined(int amount, string from) : CoinRewardMessage(amount, from);

public abstract class ShopRewardMessage(string from, ShopItem item) : RewardMessage(from)
{
    public ShopItem Item { get; } = item;
}

public sealed class Reward_Shop_Displayed(string from, ShopItem item) : ShopRewardMessage(from, item);

public sealed class Reward_Shop_Rewarded(string from, ShopItem item) : ShopRewardMessage(from, item);

public sealed class Reward_Shop_Declined(string from, ShopItem item) : ShopRewardMessage(from, item);

public abstract class EnvRewardMessage(EnvData envData, string from) : RewardMessage(from)
{
    public EnvData EnvData { get; } = envData;
}

public sealed class Reward_Env_Displayed(EnvData envData, string from) : EnvRewardMessage(envData, from);

public sealed class Reward_Env_Rewarded(EnvData envData, string from) : EnvRewardMessage(envData, from);

public sealed class Reward_Env_Declined(EnvData envData, string from) : EnvRewardMessage(envData, from);

public abstract class KeyRewardMessage(string from) : RewardMessage(from)
{
    public int Count { get; } = 1;
}

public sealed class Reward_Key_Displayed(string from) : KeyRewardMessage(from);

public sealed class Reward_Key_Rewarded(string from) : KeyRewardMessage(from);

public sealed class Reward_Key_Declined(string from) : KeyRewardMessage(from);

/// <summary>Cash, an item or a key has changed hands. Making the message writes it to the log.</summary>
public sealed class Reward_Msg : Message
{
    public Reward_Msg(string name, string value)
    {
        (Name, Value) = (name, value);
        // Logged at creation, not at delivery, so a message that is made but never queued still
        // leaves a line. Name and Value must be set before, as ToString reads them.
        Log.Info(ToString());
    }

    /// <summary>
    /// Forwards to the string constructor, so the log line is written once: "Coin" and 50 give
    /// REWARDED: Coin 50.
    /// </summary>
    public Reward_Msg(string name, int value) : this(name, $"{value}") { }

    public string Name { get; }
    public string Value { get; }

    public override string ToString() => $"REWARDED: {Name} {Value}";
}

/// <summary>
/// Holds the reward itself, not a copy of its values, so a ResetReward before delivery can change
/// what the receiver reads.
/// </summary>
public sealed class Reward_Rewarded(Reward reward) : Message
{
    public Reward Reward { get; } = reward;
}

public sealed class Reward_Viewed(Reward reward) : Message
{
    public Reward Reward { get; } = reward;
}
