/*
 * Three independent trackers for things found in levels: clues, completed missions and locations.
 * Each registers its mappings in Listen, and the reports are built as messages arrive. Only the
 * clue tracker has per-launch tallies and a Summary; the mission tracker numbers its unlocks with
 * a stored count instead.
 */
namespace Velto.Analytics;

/// <summary>Reports the clues that appear in levels.</summary>
public sealed class SpecimenTracker : AreaTracker<SpecimenTracker>
{
    private static readonly Tally Collected = new("Tracker_SpecimenCollectedPerSession");
    private static readonly Tally Lost = new("Tracker_SpecimenLostPerSession");

    /// <summary>
    /// Lists the tallies that belong to one launch; a new per-session tally has to be added here as
    /// well as to Summary.
    /// </summary>
    protected override Tally[] PerLaunch => [Collected, Lost];

    protected override void Listen()
    {
        On<Collectible_SpecimenSpawnedMsg>(m => new Reporting_Collectible_SpawnedMsg { CollectibleType = m.MyType });
        On<Collectible_SpecimenCollected>(m => new Reporting_Collectible_CollectedMsg { CollectibleType = m.MyType });
        On<Collectible_SpecimenLost>(m => new Reporting_Collectible_LostMsg { CollectibleType = m.MyType });
        On<Collectible_NoMoreCollectibles, Reporting_Collectible_NoMoreCollectibleMsg>();
        // Collected and lost clues are registered twice, above for the single report and here for
        // the session's tally. Dropping either leaves the other working.
        Count<Collectible_SpecimenCollected>(Collected);
        Count<Collectible_SpecimenLost>(Lost);
    }

    /// <summary>
    /// Reads the stored values when called, so it gives the counts as they stand at that moment.
    /// </summary>
    protected override Message Summary() => new Reporting_Collectible_PerSession { Collected = Collected.Value, Lost = Lost.Value };
}

/// <summary>Reports completed missions.</summary>
public sealed class CollectableTracker : AreaTracker<CollectableTracker>
{
    /// <summary>
    /// Not listed in a PerLaunch, as this number is not a per-session one.
    /// </summary>
    private static readonly Tally Missions = new("CollectableCurrentUnlocked");

    protected override void Listen()
    {
        // Raise changes the stored count, so it must run just once for each unlock; the name is
        // reported by a separate handler that leaves the count alone.
        On<Collecteble_CollectibleUnlockedMsg>(_ => new Reporting_Collectible_NumberUnlockedMsg { Index = Missions.Raise() });
        On<Collecteble_CollectibleUnlockedMsg>(m => new Reporting_Collectible_UnlockedMsg { Name = m.Text });
    }
}

/// <summary>Reports the locations that are played and unlocked.</summary>
public sealed class EnvTracker : AreaTracker<EnvTracker>
{
    protected override void Listen()
    {
        // EnvData is handed on as the message gives it.
        On<Env_EnvPlayed>(m => new Reporting_Env_Played { EnvData = m.EnvData });
        On<Env_EnvUnlocked>(m => new Reporting_Env_Unlocked { EnvData = m.EnvData });
    }
}
