/*
 * Shows the offer that ShopTryout has decided on and carries the player's answer back to it.
 * OpenMenu fetches the item and opens the free try, the video try or the claim. The answers, from
 * buttons and videos alike, go through Answer, which hands the item to ShopTryout and then closes
 * the pop-up. The callback given to OpenMenu hears true once a shown pop-up closes, and false when
 * there was nothing to show.
 */
namespace Velto.Meta;

/// <summary>The try-out's pop-up: try for free, try for a video, or keep for a video.</summary>
public sealed class ShopTryOutUI : Component
{
    public required SceneObject ViewObject { get; init; }
    public required SceneObject FreeTryMenu { get; init; }
    public required SceneObject TryMenu { get; init; }
    public required SceneObject ClaimMenu { get; init; }
    public required RvVideo TryRV { get; init; }
    public required RvVideo ClaimRV { get; init; }
    public required SceneObject ClaimRvButton { get; init; }
    public required Text TitleText { get; init; }
    public required Text ItemTitleText { get; init; }
    public required Image ItemIcon { get; init; }
    public required SceneObject TryItText { get; init; }
    public required SceneObject ClaimItText { get; init; }
    public required Shop_Arrows Arrows { get; init; }

    /// <summary>
    /// Stays null when the two-flag OpenMenu is called directly; Done then reports to nobody.
    /// </summary>
    private Action<bool>? onDone;

    public ShopItem? MyShopItem { get; private set; }

    private static ShopTryout Tryout => ShopTryout.Instance;

    public static bool ShouldOpenMenu(ShopItem? item) => !Configs.NoUI && item != null;

    public void OpenMenu(Action<bool> onDone)
    {
        this.onDone = onDone;
        if (Tryout.ShouldOpenMenu) OpenMenu(Tryout.ShouldOpenTryoutMenu, Tryout.ShouldOpenClaimMenu);
        else Done(false);
    }

    public void OpenMenu(bool tryout, bool claim)
    {
        // Gives the lent item while a loan stands and the candidate otherwise, so one call serves
        // both the try and the claim.
        MyShopItem = Tryout.GetTryOutItem();
        if (MyShopItem is not { } item || !ShouldOpenMenu(item))
        {
            // Without an item, or with Configs.NoUI set, no answer can ever come, so any loan is
            // ended here and the caller is told at once that nothing was shown.
            Tryout.Clear();
            Done(false);
            return;
        }
        ViewObject.SetActive(true);
        // A try wins if both flags are set, so that only one menu opens.
        if (tryout) OfferTry(item);
        else if (claim) OfferClaim();
        ItemTitleText.Value = item.DisplayName;
        Arrows.EnableShopArrows(item.MyType);
        ItemIcon.Sprite = item.Icon;
        item.OnDisplayed("ShopTryout");
    }

    public void OnTryForFree() => Answer(item => Tryout.ClaimedTryItem(item, free: true));

    public void OnTryOutButton() => Answer(item => Tryout.ClaimedTryItem(item, free: false));

    public void OnDeclinedTryoutButton() => Answer(Tryout.RejectedTryItem);

    public void OnClaimButton() => Answer(Tryout.ClaimedGetItem);

    public void OnDeclinedClaimButton() => Answer(Tryout.RejectedClaimItem);

    public void Close()
    {
        if (ViewObject.IsAlive) ViewObject.SetActive(false);
        Done(true);
    }

    public void Done(bool shown) => onDone?.Invoke(shown);

    private void OfferTry(ShopItem item)
    {
        // Read once, so that the menu, the video wiring and both messages agree on the kind of
        // try.
        var free = ShopTryout.FreeTry;
        (free ? FreeTryMenu : TryMenu).SetActive(true);
        if (!free) TryRV.Initialize(OnTryOutButton, OnDeclinedTryoutButton);
        // The kind's name is also a reward type in the reports, where it keeps its own case; the banner shouts every kind alike.
        TitleText.Value = $"TRY {item.GetTitleText().ToUpperInvariant()}";
        TryItText.SetActive(true);
        Msg.QueueMsg(free ? new Shop_Tryout_FreeTryOpened() : new Shop_Tryout_TryOpened());
        Msg.QueueMsg(new OneMenu_MenuOpened(free ? "Menu ShopTryout_FreeTry Opened" : "Menu ShopTryout_Try Opened"));
    }

    private void OfferClaim()
    {
        ClaimMenu.SetActive(true);
        ClaimRvButton.SetActive(true);
        ClaimRV.Initialize(OnClaimButton, OnDeclinedClaimButton);
        TitleText.Value = "LIKE IT?!";
        ClaimItText.SetActive(true);
        Msg.QueueMsg(new Shop_Tryout_ClaimOpened());
        Msg.QueueMsg(new OneMenu_MenuOpened("Menu ShopTryout_Claim Opened"));
    }

    /// <summary>
    /// Needs MyShopItem, which OpenMenu sets before any menu is shown. The decision runs before
    /// Close because Close calls onDone and lets the caller move on; by then ShopTryout has already
    /// recorded the answer.
    /// </summary>
    private void Answer(Action<ShopItem> decision)
    {
        decision(MyShopItem!);
        Close();
    }
}
