/*
 * Three independent trackers for the vault, the key chests and the agency. Each Listen maps
 * messages to reports, by a pair of types where there is nothing to copy and by a function where
 * there is. The vault and chest trackers only pass on what the messages hold, while the agency
 * tracker also numbers visits and button presses through stored keys.
 */
namespace Velto.Analytics;

/// <summary>Reports each step in the vault.</summary>
public sealed class DecipherTracker : AreaTracker<DecipherTracker>
{
    protected override void Listen()
    {
        On<Decipher_StartedMsg, Reporting_Decipher_StartedMsg>();
        On<Decipher_RightCodeMsg, Reporting_Decipher_RightCodeEnteredMsg>();
        On<Decipher_WrongCodeMsg, Reporting_Decipher_WrongCodeEnteredMsg>();
        // A normal reward has one report, while an epic one is reported as claimed or declined.
        On<Decipher_NormalReward>(m => new Reporting_Decipher_NormalReward { Reward = m.Reward });
        On<Decipher_EpicRewardClaimed>(m => new Reporting_Decipher_EpicRewardClaimed { Reward = m.Reward });
        On<Decipher_EpicRewardDeclined>(m => new Reporting_Decipher_EpicRewardDeclined { Reward = m.Reward });
        On<Decipher_Msg>(m => new Reporting_Decipher_Msg { Msg = m.Msg });
    }
}

/// <summary>Reports keys and visits to the chests.</summary>
public sealed class TripleKeyChestTracker : AreaTracker<TripleKeyChestTracker>
{
    protected override void Listen()
    {
        On<Key_SpawnKeyMsg, Reporting_TKC_Spawned>();
        On<Key_CollectedMsg, Reporting_TKC_Collected>();
        // The chest counts arrive in the messages, so they are not numbered here.
        On<Key_OpenChestMenu>(m => new Reporting_TKC_OpenedMsg { OpenCount = m.OpenCount });
        On<Key_AnotherThreeKeysMsg>(m => new Reporting_TKC_AnotherKeysMsg { WatchAdCount = m.WatchAdCount });
        // The message calls this value WatchedAd, but it fills the same WatchAdCount as the report
        // above.
        On<Key_NoThanksMsg>(m => new Reporting_TKC_NoThanksMsg { WatchAdCount = m.WatchedAd });
    }
}

/// <summary>Reports visits to the agency and the upgrades bought there.</summary>
public sealed class AgencyTracker : AreaTracker<AgencyTracker>
{
    protected override void Listen()
    {
        // The message is ignored because the number comes from the stored key, taken anew at each
        // visit.
        On<AgencyMsg_EnteredAgency>(_ => new Reporting_Agency_Entered { EnterCount = Ordinal("Agency_EnteredAgencyCount") });
        On<AgencyMsg_ButtonPressed>(_ => new Reporting_Agency_ButtonPressed { PressCount = Ordinal("Agency_ButtonPressedCount") });
        // Copies four values from the message, with no count of its own.
        On<AgencyMsg_UpgradedItem>(m => new Reporting_Agency_ItemUpgraded { Name = m.Name, Upgrade = m.Upgrade, Price = m.Price, Rv = m.Rv });
        On<AgencyMsg_DidAppear, Reporting_Agency_DidAppear>();
    }
}
