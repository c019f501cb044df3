namespace Velto.Meta;

/// <summary>Hands the item that a tab opens on, if any, to the viewers wired to it.</summary>
public sealed class ShopViewer : Component
{
    public AuthoredEvent<ShopItem?> ItemEvent { get; init; } = new();

    public void ViewItem(ShopItem? item) => ItemEvent.Invoke(item);
}
