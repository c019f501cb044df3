/*
 * Chooses between two shop layouts by one setting and gives items terms of sale to match.
 * Shop_LayoutABTest switches one root on and the other off when it is created, while
 * Shop_NewShopLayoutAB waits for Msg.CustomStart and then writes to the ShopItem objects in its
 * lists. Both go by IsOn, so the layout and the terms follow the same setting.
 */
namespace Velto.Meta;

/// <summary>Shows one of the shop's two layouts.</summary>
public sealed class Shop_LayoutABTest : Component
{
    public required SceneObject PrevShop { get; init; }
    public required SceneObject NewShop { get; init; }

    public static bool IsOn => Settings.Get<bool>("Shop_NewShopLayoutTest_Enabled");

    protected override void OnCreate()
    {
        PrevShop.SetActive(!IsOn);
        NewShop.SetActive(IsOn);
    }
}

/// <summary>Rewrites the terms of sale of groups of skins to suit the layout, in memory only.</summary>
public sealed class Shop_NewShopLayoutAB : Component
{
    private const int Price = 1000;
    private const int EpicVideos = 2;
    private const int LegendaryVideos = 3;

    public List<ShopItem> CommonSkins { get; init; } = [];
    public List<ShopItem> RareSkins { get; init; } = [];
    public List<ShopItem> EpicSkins { get; init; } = [];
    public List<ShopItem> LegendarySkins { get; init; } = [];
    public List<ShopItem> NormalItems { get; init; } = [];

    protected override void OnCreate() => Msg.CustomStart += Rewrite;

    /// <summary>
    /// Buying goes off as videos go on; an epic skin gets an RvCount of 2, which its cell shows as
    /// 0/2 before the first video.
    /// </summary>
    private static void SellForVideos(ShopItem item, int videos) =>
        (item.CanBeBought, item.RvCollected, item.RvCount) = (false, true, videos);

    private void Rewrite()
    {
        // Unsubscribing first, ahead of the early return, makes this run once whichever layout is
        // on.
        Msg.CustomStart -= Rewrite;
        if (!Shop_LayoutABTest.IsOn)
        {
            // With the new layout off, the four rarity lists keep the terms they came with.
            foreach (var item in NormalItems)
            {
                (item.RvCollected, item.CanBeBought, item.BuyPrice, item.CanBeRandomRewarded) = (false, true, Price, true);
            }
            return;
        }

        foreach (var item in CommonSkins) (item.CanBeBought, item.BuyPrice) = (true, Price);
        foreach (var item in RareSkins)
        {
            item.CanBeBought = item.IsPriority = item.CanBeRandomRewarded = item.CanWatchRVToCollect = false;
            item.CantBeBoughtText = "Collect keys to unlock";
        }
        foreach (var item in EpicSkins) SellForVideos(item, EpicVideos);
        foreach (var item in LegendarySkins) SellForVideos(item, LegendaryVideos);
    }
}
