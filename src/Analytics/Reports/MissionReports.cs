/*
 * Defines the messages for clues, environments, deciphering, chests and the agency, which trackers
 * queue and the hub hands to backends. Where several share a payload it comes from a base class,
 * and the empty ones say all they have to say by their type.
 */
namespace Velto.Analytics;

// Reports on clues, locations, the vault, chests and the agency.

public sealed class Reporting_Collectible_CollectedMsg : ClueReport;
public sealed class Reporting_Collectible_LostMsg : ClueReport;
public sealed class Reporting_Collectible_NoMoreCollectibleMsg : Message;
public sealed class Reporting_Collectible_NumberUnlockedMsg : Message { public int Index { get; init; } }
public sealed class Reporting_Collectible_UnlockedMsg : Message { public string Name { get; init; } = ""; }
public sealed class Reporting_Collectible_SpawnedMsg : ClueReport;

/// <summary>
/// Holds the totals of a session as plain numbers; whoever creates the report must have done the
/// counting.
/// </summary>
public sealed class Reporting_Collectible_PerSession : Message
{
    public int Collected { get; init; }
    public int Lost { get; init; }
}

public sealed class Reporting_Env_Played : EnvReport;
public sealed class Reporting_Env_Unlocked : EnvReport;

public sealed class Reporting_Decipher_RightCodeEnteredMsg : Message;
public sealed class Reporting_Decipher_WrongCodeEnteredMsg : Message;
public sealed class Reporting_Decipher_StartedMsg : Message;
/// <summary>
/// The reward must be given at creation, because the base class marks it required and backends ask
/// it for its display name.
/// </summary>
public sealed class Reporting_Decipher_NormalReward : RewardReport;
public sealed class Reporting_Decipher_EpicRewardDeclined : RewardReport;
public sealed class Reporting_Decipher_EpicRewardClaimed : RewardReport;
public sealed class Reporting_Decipher_Msg : Message { public string Msg { get; init; } = ""; }

public sealed class Reporting_TKC_Spawned : Message;
public sealed class Reporting_TKC_Collected : Message;
public sealed class Reporting_TKC_NoThanksMsg : ChestAdsReport;
public sealed class Reporting_TKC_AnotherKeysMsg : ChestAdsReport;
public sealed class Reporting_TKC_OpenedMsg : OpenCountReport;

public sealed class Reporting_Agency_Entered : Message { public int EnterCount { get; init; } }

public sealed class Reporting_Agency_ItemUpgraded : Message
{
    public string Name { get; init; } = "";
    public int Upgrade { get; init; }
    /// <summary>
    /// Carried for listeners, though DesignEventReporter sends no price.
    /// </summary>
    public int Price { get; init; }
    /// <summary>
    /// True makes DesignEventReporter label the upgrade RV, false Cash.
    /// </summary>
    public bool Rv { get; init; }
}

public sealed class Reporting_Agency_DidAppear : Message;
public sealed class Reporting_Agency_ButtonPressed : Message { public int PressCount { get; init; } }
