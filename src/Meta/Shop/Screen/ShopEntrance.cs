namespace Velto.Meta;

/// <summary>The landing page's way into the shop. It is not there while the shop is switched off.</summary>
public sealed class ShopEntrance : Component
{
    public void OnButtonPressed()
    {
        Msg.QueueMsg(new Shop_OpenButtonPressed());
        ShopManager.Instance.OpenShopButton();
    }

    protected override void OnStart() => Owner.SetActive(Settings.Get<bool>("Shop_Enabled"));
}
