/*
 * Sends the attribution service a fixed event when a lifetime count or a level hits a set number.
 */
namespace Velto.Analytics;

/// <summary>Tells the attribution service of the three milestones that it counts.</summary>
public sealed class AttributionTracker : CustomAnalyticsReporter
{
    private static IAttribution Service => Game.Current.Services.Get<IAttribution>();

    public override void AdsWatchedRvCount(Reporting_Ads_WatchedRVCount r)
    {
        // Equality, not a minimum: a count of 6 sends nothing, so reaching 5 sends one event.
        if (r.Count == 5) Service.TrackEvent("watch_rewarded_5");
        if (r.Count == 15) Service.TrackEvent("watched_rewarded_15");
    }

    public override void LevelWon(Reporting_Game_LevelWonMsg r)
    {
        if (r.Level == 5) Service.TrackEvent("level_complete_5");
    }
}
