/*
 * Sends two reports for each unlocked collectible, one with a running number kept in a stored
 * Tally and one with the name.
 */
namespace Velto.Analytics;

/// <summary>Reports completed missions.</summary>
public sealed class CollectableTracker : AreaTracker<CollectableTracker>
{
    private static readonly Tally Missions = new("CollectableCurrentUnlocked");

    protected override void Listen()
    {
        // Raise stores the new count before returning it: with 4 stored, this sends 5.
        On<Collecteble_CollectibleUnlockedMsg>(_ => new Reporting_Collectible_NumberUnlockedMsg { Index = Missions.Raise() });
        On<Collecteble_CollectibleUnlockedMsg>(m => new Reporting_Collectible_UnlockedMsg { Name = m.Text });
    }
}
