/*
 * Reports clues as they spawn, are collected or are lost, and keeps two tallies for the session.
 * Collected and lost clues are each heard by two registrations, one for the single report and one
 * for the tally that Summary reads.
 */
namespace Velto.Analytics;

/// <summary>Reports the clues that appear in levels.</summary>
public sealed class SpecimenTracker : AreaTracker<SpecimenTracker>
{
    private static readonly Tally Collected = new("Tracker_SpecimenCollectedPerSession");
    private static readonly Tally Lost = new("Tracker_SpecimenLostPerSession");

    /// <summary>
    /// Marks both counts as belonging to this launch.
    /// </summary>
    protected override Tally[] PerLaunch => [Collected, Lost];

    protected override void Listen()
    {
        On<Collectible_SpecimenSpawnedMsg>(m => new Reporting_Collectible_SpawnedMsg { CollectibleType = m.MyType });
        On<Collectible_SpecimenCollected>(m => new Reporting_Collectible_CollectedMsg { CollectibleType = m.MyType });
        On<Collectible_SpecimenLost>(m => new Reporting_Collectible_LostMsg { CollectibleType = m.MyType });
        // Carries no clue type, so a pair of types is enough.
        On<Collectible_NoMoreCollectibles, Reporting_Collectible_NoMoreCollectibleMsg>();
        // Spawned clues have no tally, so the summary cannot tell how many were neither collected
        // nor lost.
        Count<Collectible_SpecimenCollected>(Collected);
        Count<Collectible_SpecimenLost>(Lost);
    }

    protected override Message Summary() => new Reporting_Collectible_PerSession { Collected = Collected.Value, Lost = Lost.Value };
}
