/*
 * Reports what is viewed, bought, equipped, refunded and pressed in the shop, and sums up openings
 * and purchases for the session. Listen registers the single reports, then the four buttons
 * through Press, then the two tallies that Summary reads. Videos and presses are numbered through
 * stored keys, apart from those tallies.
 */
namespace Velto.Analytics;

/// <summary>Reports what happens in the shop.</summary>
public sealed class ShopTracker : AreaTracker<ShopTracker>
{
    private static readonly Tally Openings = new("Tracker_ShopOpenedPerSession");
    private static readonly Tally Purchases = new("Tracker_ShopBuyPerSession");

    /// <summary>
    /// Both tallies belong to one launch, unlike the numbers taken by Ordinal, whose keys are not
    /// listed here.
    /// </summary>
    protected override Tally[] PerLaunch => [Openings, Purchases];

    protected override void Listen()
    {
        On<Shop_OpenShopMsg, Reporting_Shop_OpenMsg>();
        On<Shop_ViewShopItem>(m => new Reporting_Shop_ItemViewedMsg { Item = m.Item });
        // Only this message's Item needs a cast to ShopItem; the others hand theirs over as it is.
        On<Shop_NewItemEquipped>(m => new Reporting_Shop_ItemEquippedMsg { Item = (ShopItem)m.Item });
        On<Shop_NewItemBoughtMsg>(m => new Reporting_Shop_ItemBoughtMsg { Item = m.Item });
        On<Shop_RVCollected>(m => new Reporting_Shop_RVCollected { Item = m.Item });
        // Watched and completed videos have separate keys, so the two numbers can drift apart.
        On<Shop_RVWatched>(m => new Reporting_Shop_RvWatched { Item = m.Item, Count = Ordinal("ShopTracker_RvWatchedCount") });
        On<Shop_RVCompleted>(m => new Reporting_Shop_RvCompleted { Item = m.Item, Count = Ordinal("ShopTracker_RvCompletedCount") });
        On<Shop_RefundedMsg>(m => new Reporting_Shop_RefundMsg { Item = m.Item });
        Press<Shop_OpenButtonPressed, Reporting_Shop_OpenButtonPressed>("ShopTracker_OpenButtonPressed");
        Press<Shop_SkinTabPressed, Reporting_Shop_SkinTabPressed>("ShopTracker_SkinTabPressed");
        Press<Shop_AnimationTabPressed, Reporting_Shop_AnimationTabPressed>("ShopTracker_AnimationTabPressed");
        Press<Shop_TrailTabPressed, Reporting_Shop_TrailTabPressed>("ShopTracker_TrailTabPressed");
        // Opening the shop is heard twice, here for the tally and above for its own report.
        Count<Shop_OpenShopMsg>(Openings);
        Count<Shop_NewItemBoughtMsg>(Purchases);
    }

    protected override Message Summary() => new Reporting_Shop_PerSession { Opened = Openings.Value, Buy = Purchases.Value };

    /// <summary>
    /// Saves repeating the same handler for each button. The OpenCountReport constraint gives
    /// access to OpenCount and new() allows the report to be created; Ordinal is called at each
    /// press, not at registration.
    /// </summary>
    private static void Press<THeard, TReport>(string key) where THeard : Message where TReport : OpenCountReport, new() =>
        On<THeard>(_ => new TReport { OpenCount = Ordinal(key) });
}
