/*
 * Shows the selected item's name, description and price, and switches on the one way to get it
 * that fits. An item arrives by SetItem, called when the shop opens on it, or by a
 * Shop_ViewShopItem message while the panel is active. SetItem first hides the offers of the
 * previous item, then picks new ones from the item's terms of sale. The buttons call back into
 * MyItem, whose purchase or reward queues messages that bring the panel up to date. Wallet changes
 * refresh an item that is for sale.
 */
namespace Velto.Meta;

/// <summary>Names the selected item and offers the ways to get it.</summary>
public sealed class ShopDescription : Singleton<ShopDescription>
{
    public required SceneObject NameObject { get; init; }
    public required Text NameText { get; init; }
    public required SceneObject DescriptionObject { get; init; }
    public required Text DescriptionText { get; init; }

    public required SceneObject PriceButtonObject { get; init; }
    public required Button PriceButton { get; init; }
    public required Text PriceText { get; init; }
    public required SceneObject Shine { get; init; }
    public required Image BuyButtonColor { get; init; }
    public required Image BuyButtonColor2 { get; init; }
    public Color NormalColor { get; init; }
    public Color DisabledColor { get; init; }

    /// <summary>Lies over the disabled buy button, so that a press is told why it buys nothing.</summary>
    public required SceneObject TooDear { get; init; }

    public required SceneObject WatchAdObject { get; init; }
    public required Text WatchAdCoins { get; init; }
    public required RvVideo RvVideo { get; init; }
    public required SceneObject CantBeBoughtButton { get; init; }
    public required Text CantBeBoughtText { get; init; }

    /// <summary>One video collects an item that is not sold.</summary>
    public required RvVideo WatchAdToCollectRV { get; init; }

    /// <summary>One video collects an item that is also sold.</summary>
    public required RvVideo WatchAdToCollectSkinRv { get; init; }

    /// <summary>One more video toward the item's count.</summary>
    public required RvVideo WatchAdForRvCollect { get; init; }

    public ShopItem? MyItem { get; private set; }

    /// <summary>
    /// Read from the settings at each use, so the label and the reward both follow the current
    /// value.
    /// </summary>
    private static float VideoCash => Settings.Get<float>("Ad_RV_SkinPercentage_Value");

    public void SetItem(ShopItem item)
    {
        // Offers are only switched on further down, so the last item's must be cleared first.
        SetCompletedButtonActive();
        // SetCompletedButtonActive does not touch this button. Without this line the offer of a
        // video-count item would stay up beside the next item.
        WatchAdForRvCollect.Owner.SetActive(false);
        ShopSetCompleteButton.Instance.DisableButton();
        MyItem = item;

        NameObject.SetActive(item.ShowDisplayName);
        NameText.Value = item.DisplayName;
        DescriptionObject.SetActive(item.ShowDescription);
        DescriptionText.Value = item.Description;
        PriceText.Value = $"{item.BuyPrice}";

        // An owned item keeps its texts but gets no offers, since they were hidden above.
        if (item.IsUseable()) return;
        // The first match wins: an item that is for sale and can also be collected by video gets
        // the cash offers, not WatchAdToCollectRV.
        if (item.CanBeBought) OfferForCash(item);
        else if (item.CanWatchRVToCollect) Offer(WatchAdToCollectRV, OnWatchAdToCollectSuccess);
        else if (item.RvCollected) Offer(WatchAdForRvCollect, OnWatchAdToCollectRV);
        else SayNotForSale(item);
    }

    /// <summary>Makes room for the set-complete mark.</summary>
    public void SetCompletedButtonActive()
    {
        PriceButtonObject.SetActive(false);
        WatchAdObject.SetActive(false);
        CantBeBoughtButton.SetActive(false);
        WatchAdToCollectRV.Owner.SetActive(false);
        WatchAdToCollectSkinRv.Owner.SetActive(false);
    }

    public void InitializeWatchAddCoins()
    {
        WatchAdObject.SetActive(true);
        WatchAdCoins.Value = $"+{VideoCash}";
        RvVideo.Initialize(GiveAdReward, OnWatchAdToCollectNoThanks);
    }

    public void GiveAdReward()
    {
        // Sprays a whole number of coins, rounded up: a setting of 12.2 gives 13.
        PlusSystem.SprayPlusUI(WatchAdObject.Position, (int)MathF.Ceiling(VideoCash));
        WatchAdObject.SetActive(false);
    }

    /// <summary>
    /// MyItem is null until the first SetItem, and a press then does nothing. Buy itself checks
    /// ownership and price again.
    /// </summary>
    public void OnButtonPressed() => MyItem?.Buy();

    public void OnWatchAdToCollectSuccess() => MyItem?.RVCollected();

    public void OnWatchedAdToCollectSkin() => MyItem?.RVCollected();

    public void OnWatchAdToCollectRV() => MyItem?.OnRvWatched();

    public void OnWatchAdToCollectNoThanks() { }

    protected override void OnCreate()
    {
        Msg.AddListener<Shop_ViewShopItem>(viewed => Refresh(viewed.Item));
        Msg.AddListener<Resource_ResourceChangedMsg>(OnWalletChanged);
    }

    // A closed shop must not announce offers that nobody sees.
    private void Refresh(ShopItem item)
    {
        if (IsActive) SetItem(item);
    }

    // Cash lands one icon at a time. Presenting the video offer anew for each would report it dozens of times.
    private void OnWalletChanged()
    {
        // Buy marks the item as owned before it takes the cash, so paying for the shown item stops
        // here and does not bring its offers back.
        if (!IsActive || MyItem is not { CanBeBought: true } item || item.IsUseable()) return;
        // While a video offer is up, only the buy button's state is renewed. GiveAdReward hides
        // WatchAdObject, so the next change after it goes through SetItem and presents the offer
        // again.
        if (WatchAdObject.ActiveSelf || WatchAdToCollectSkinRv.Owner.ActiveSelf) ShowAffordable(item.CanBuy());
        else SetItem(item);
    }

    private void OfferForCash(ShopItem item)
    {
        PriceButtonObject.SetActive(true);
        ShowAffordable(item.CanBuy());
        // The setting chooses what the video beside the price is worth: coins toward any purchase,
        // or the item itself.
        if (Settings.Get<bool>("Ad_RV_SkinPercentage_Enabled")) InitializeWatchAddCoins();
        else Offer(WatchAdToCollectSkinRv, OnWatchedAdToCollectSkin);
    }

    private void ShowAffordable(bool affordable)
    {
        PriceButton.Interactable = affordable;
        Shine.SetActive(affordable);
        // Shown exactly when the button is not interactable, so the two must be switched together.
        TooDear.SetActive(!affordable);
        BuyButtonColor.Color = BuyButtonColor2.Color = affordable ? NormalColor : DisabledColor;
    }

    private void Offer(RvVideo video, Action onWatched)
    {
        video.Owner.SetActive(true);
        video.Initialize(onWatched, OnWatchAdToCollectNoThanks);
    }

    private void SayNotForSale(ShopItem item)
    {
        CantBeBoughtButton.SetActive(true);
        CantBeBoughtText.Value = item.CantBeBoughtText;
    }
}
