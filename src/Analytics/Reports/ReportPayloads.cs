/*
 * Provides base classes for reports with equal payloads, so that helpers such as ItemReward and
 * Tryout can take many reports through one parameter type. They are abstract because the hub
 * dispatches on the concrete type of a report.
 */
namespace Velto.Analytics;

// The payloads that several reports share.

public abstract class LevelReport : Message { public int Level { get; init; } }
public abstract class ClueReport : Message { public CollectibleType CollectibleType { get; init; } }
/// <summary>
/// Required, since backends read the item's members without a null check.
/// </summary>
public abstract class ItemReport : Message { public required ShopItem Item { get; init; } }
public abstract class RewardReport : Message { public required Reward Reward { get; init; } }
public abstract class PlacementReport : Message { public GameAdType AdType { get; init; } }
public abstract class CountReport : Message { public int Count { get; init; } }
/// <summary>
/// Repeats Count instead of inheriting CountReport, because a class can have just one base and the
/// item comes from ItemReport.
/// </summary>
public abstract class CountedItemReport : ItemReport { public int Count { get; init; } }
public abstract class OpenCountReport : Message { public int OpenCount { get; init; } }
public abstract class EnvReport : Message { public required EnvData EnvData { get; init; } }
public abstract class ItemRewardReport : ItemReport { public string From { get; init; } = ""; }
public abstract class ChestAdsReport : Message { public int WatchAdCount { get; init; } }
public abstract class BonusNumberReport : Message { public int Number { get; init; } }

public abstract class CashRewardReport : Message
{
    public int Amount { get; init; }
    public string From { get; init; } = "";
}

public abstract class VipLevelReport : Message
{
    public string Name { get; init; } = "";
    public int PlayedCount { get; init; }
}
