namespace Velto.Meta;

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
