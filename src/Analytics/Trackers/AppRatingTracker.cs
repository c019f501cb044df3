/*
 * Answers each viewed message with an empty report, keeping no count.
 */
namespace Velto.Analytics;

/// <summary>Reports the review prompt.</summary>
public sealed class AppRatingTracker : AreaTracker<AppRatingTracker>
{
    protected override void Listen() => On<AppRating_Viewed, Reporting_AppRating_Viewed>();
}
