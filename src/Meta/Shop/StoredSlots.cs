using System.Text.Json.Serialization;

namespace Velto.Meta;

/// <summary>A saved table from slot to item, kept as two arrays of slot numbers and item names.</summary>
internal readonly struct StoredSlots(string key)
{
    private readonly StoredJson<Table> stored = new(key);

    /// <summary>The entries that still name an item of their slot.</summary>
    public Dictionary<ShopItemType, ShopItem> Read(Func<string, ShopItem?> itemNamed)
    {
        var slots = new Dictionary<ShopItemType, ShopItem>();
        var table = stored.Value;
        foreach (var (slot, name) in (table?.Keys ?? []).Zip(table?.Values ?? []))
        {
            if (itemNamed(name ?? "") is { } item && item.MyType == slot) slots[slot] = item;
        }
        return slots;
    }

    public void Write(Dictionary<ShopItemType, ShopItem> slots) =>
        stored.Value = new Table([.. slots.Keys], [.. slots.Values.Select(item => item.Name)]);

    private sealed record Table(
        [property: JsonPropertyName("_keys")] ShopItemType[]? Keys,
        [property: JsonPropertyName("_values")] string?[]? Values);
}
