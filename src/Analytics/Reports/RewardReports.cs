/*
 * Defines the messages for rewards shown, declined and given. Displayed, declined and rewarded are
 * separate types, not a flag, so the hub can choose a different operation for each.
 */
namespace Velto.Analytics;

// Reports on rewards, wherever they are offered.

public sealed class Reporting_Reward_PerSession : Message { public int RewardPerSession { get; init; } }

/// <summary>
/// Derives from Message directly and names its payload Data, so code written for EnvReport does not
/// accept it.
/// </summary>
public sealed class Reporting_Reward_EnvRewarded : Message
{
    public required EnvData Data { get; init; }
    public string From { get; init; } = "";
}

public sealed class Reporting_Reward_CoinDisplayed : CashRewardReport;
public sealed class Reporting_Reward_CoinDeclined : CashRewardReport;
public sealed class Reporting_Reward_CoinRewarded : CashRewardReport;
public sealed class Reporting_Reward_ShopDisplayed : ItemRewardReport;
public sealed class Reporting_Reward_ShopDeclined : ItemRewardReport;
public sealed class Reporting_Reward_ShopRewarded : ItemRewardReport;

public sealed class Reporting_Reward5Level_Opened : OpenCountReport;
public sealed class Reporting_Reward5Level_Claimed : RewardReport;
public sealed class Reporting_Reward5Level_Declined : RewardReport;

public sealed class Reporting_EpicReward_Open : OpenCountReport;
/// <summary>
/// Has a counter of its own name instead of using CountedItemReport, so it cannot be passed to
/// Tryout. The declined report below is built the same way.
/// </summary>
public sealed class Reporting_EpicReward_Claimed : ItemReport { public int ClaimCount { get; init; } }
public sealed class Reporting_EpicReward_Declined : ItemReport { public int DeclineCount { get; init; } }

public sealed class Reporting_DailyReward_Claimed : Message { public int Day { get; init; } }

// No backend has an operation for these two.
public sealed class Reporting_Reward_EnvDisplayed : Message;
public sealed class Reporting_Reward_EnvDeclined : Message;
