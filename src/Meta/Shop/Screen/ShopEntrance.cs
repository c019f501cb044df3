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

/// <summary>The badge that counts the items the player could buy.</summary>
public sealed class ShopNotif : Component
{
    public required SceneObject NotificationObject { get; init; }
    public required Text ItemsCount { get; init; }

    protected override void OnEnable()
    {
        var count = ShopItemsHolder.Instance.CanBuyItems();
        Log.Info($"Count {count}");
        NotificationObject.SetActive(count > 0);
        ItemsCount.Value = $"{count}";
    }
}
