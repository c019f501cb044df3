/*
 * Reports three kinds of offer, Try, Claim and FreeTry, each of which can be opened, claimed or
 * declined. The nine handlers share no state, and each numbers its reports under its own stored
 * key.
 */
namespace Velto.Analytics;

/// <summary>Reports the three try-out offers and how each was answered.</summary>
public sealed class ShopTryoutTracker : AreaTracker<ShopTryoutTracker>
{
    protected override void Listen()
    {
        // An opening carries no item in its report, only the number.
        On<Shop_Tryout_TryOpened>(_ => new Reporting_Tryout_TryOpened { Count = Ordinal("Tryout_TryOpenCount") });
        // Claims and refusals have their own numbers, so a claim numbered 2 may follow an opening
        // numbered 5.
        On<Shop_Tryout_TryClaimed>(m => new Reporting_Tryout_TryClaimed { Item = m.Item, Count = Ordinal("Tryout_TryClaimCount") });
        On<Shop_Tryout_TryDeclined>(m => new Reporting_Tryout_TryDeclined { Item = m.Item, Count = Ordinal("Tryout_TryDeclinedCount") });

        On<Shop_Tryout_ClaimOpened>(_ => new Reporting_Tryout_ClaimOpened { Count = Ordinal("Tryout_ClaimOpenCount") });
        On<Shop_Tryout_ClaimClaimed>(m => new Reporting_Tryout_ClaimClaimed { Item = m.Item, Count = Ordinal("Tryout_ClaimClaimCount") });
        // The message type is spelled Declained, while its report and key use Declined.
        On<Shop_Tryout_ClaimDeclained>(m =>
            new Reporting_Tryout_ClaimDeclined { Item = m.Item, Count = Ordinal("Tryout_ClaimDeclinedCount") });

        // Kept apart from the Try offer above: neither the report types nor the keys are shared.
        On<Shop_Tryout_FreeTryOpened>(_ => new Reporting_Tryout_FreeTryOpened { Count = Ordinal("Tryout_FreeTryOpenCount") });
        On<Shop_Tryout_FreeTryClaimed>(m =>
            new Reporting_Tryout_FreeTryClaimed { Item = m.Item, Count = Ordinal("Tryout_FreeTryClaimCount") });
        On<Shop_Tryout_FreeTryDeclined>(m =>
            new Reporting_Tryout_FreeTryDeclined { Item = m.Item, Count = Ordinal("Tryout_FreeTryDeclinedCount") });
    }
}
