/*
 * Defines the messages for the shop and for items offered on trial. Those about an item inherit a
 * required Item, those about opening a tab or button inherit OpenCount, and the hub tells them
 * apart by type alone.
 */
namespace Velto.Analytics;

// Reports on the shop and its try-out.

public sealed class Reporting_Shop_RefundMsg : ItemReport;
public sealed class Reporting_Shop_OpenMsg : Message;
public sealed class Reporting_Shop_ItemViewedMsg : ItemReport;
public sealed class Reporting_Shop_ItemEquippedMsg : ItemReport;
public sealed class Reporting_Shop_ItemBoughtMsg : ItemReport;

/// <summary>
/// Both numbers are totals for a session, and DesignEventReporter sends each as its own id.
/// </summary>
public sealed class Reporting_Shop_PerSession : Message
{
    public int Opened { get; init; }
    public int Buy { get; init; }
}

public sealed class Reporting_Shop_RVCollected : ItemReport;
public sealed class Reporting_Shop_TrailTabPressed : OpenCountReport;
public sealed class Reporting_Shop_SkinTabPressed : OpenCountReport;
public sealed class Reporting_Shop_AnimationTabPressed : OpenCountReport;
public sealed class Reporting_Shop_OpenButtonPressed : OpenCountReport;
public sealed class Reporting_Shop_RvCompleted : CountedItemReport;
public sealed class Reporting_Shop_RvWatched : CountedItemReport;

/// <summary>
/// Opening an offer has a count but no item, so this is a CountReport. The claimed and declined
/// reports add the item and can therefore share DesignEventReporter.Tryout.
/// </summary>
public sealed class Reporting_Tryout_TryOpened : CountReport;
public sealed class Reporting_Tryout_TryClaimed : CountedItemReport;
public sealed class Reporting_Tryout_TryDeclined : CountedItemReport;
public sealed class Reporting_Tryout_ClaimOpened : CountReport;
public sealed class Reporting_Tryout_ClaimClaimed : CountedItemReport;
public sealed class Reporting_Tryout_ClaimDeclined : CountedItemReport;
public sealed class Reporting_Tryout_FreeTryOpened : CountReport;
public sealed class Reporting_Tryout_FreeTryClaimed : CountedItemReport;
public sealed class Reporting_Tryout_FreeTryDeclined : CountedItemReport;
