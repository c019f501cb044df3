/*
 * Reports keys and chest visits by mapping each message to one report. It keeps no counts: the
 * numbers come with the messages.
 */
namespace Velto.Analytics;

/// <summary>Reports keys and visits to the chests.</summary>
public sealed class TripleKeyChestTracker : AreaTracker<TripleKeyChestTracker>
{
    protected override void Listen()
    {
        On<Key_SpawnKeyMsg, Reporting_TKC_Spawned>();
        On<Key_CollectedMsg, Reporting_TKC_Collected>();
        On<Key_OpenChestMenu>(m => new Reporting_TKC_OpenedMsg { OpenCount = m.OpenCount });
        On<Key_AnotherThreeKeysMsg>(m => new Reporting_TKC_AnotherKeysMsg { WatchAdCount = m.WatchAdCount });
        // WatchedAd in this message fills WatchAdCount in the report.
        On<Key_NoThanksMsg>(m => new Reporting_TKC_NoThanksMsg { WatchAdCount = m.WatchedAd });
    }
}
