/*
 * Agency_UI hands over the item through SetItem, then calls ShowAt to place the button, or Disable
 * when no upgrade is open.
 */
namespace Velto.Meta;

/// <summary>Offers an object's next look: for its price, or for a video when the wallet cannot pay.</summary>
public sealed class Agency_UpgradeButton : Component
{
    public required Text PriceText { get; init; }
    public required Text NameText { get; init; }
    public required Image Background { get; init; }
    public required Color PriceColor { get; init; }
    public required Color VideoColor { get; init; }
    public required SceneObject PricePanel { get; init; }
    public required SceneObject RvPanel { get; init; }

    private Agency_Item item = null!;
    private bool activated;

    public void SetItem(Agency_Item item)
    {
        this.item = item;
        // At the top there is no next price, so the texts and panels stay as they were.
        if (item.IsMaxUpgrade()) return;
        var canPay = item.CanBuy();
        NameText.Value = item.MyData.DisplayName;
        PricePanel.SetActive(canPay);
        RvPanel.SetActive(!canPay);
        Background.Color = canPay ? PriceColor : VideoColor;
        if (canPay) PriceText.Value = $"{item.GetPrice()}";
    }

    public void Upgrade()
    {
        // Asks the wallet again, because it may have changed since SetItem chose the panel that is
        // showing.
        if (item.CanBuy()) item.Buy();
        else item.RvBuy();
    }

    public void ShowAt(Vector3 screenPoint)
    {
        // Only the first call after Disable refreshes the offer; the calls that follow just move
        // the button.
        if (!activated)
        {
            activated = true;
            Owner.SetActive(true);
            SetItem(item);
        }
        Owner.Position = screenPoint;
    }

    public void Disable()
    {
        activated = false;
        Owner.SetActive(false);
    }
}
