namespace Velto.Meta;

/// <summary>Lends the player's skins to the room's tables, so that no skin sits in two places at once.</summary>
public sealed class Agency_CharactersController : Singleton<Agency_CharactersController>
{
    private readonly Dictionary<int, List<ShopItem>> mappedItems = [];
    private int id;

    /// <summary>The skins that are still free.</summary>
    public List<ShopItem> Skins { get; } = [];

    public List<ShopItem> UsedSkin { get; } = [];

    public int GetId() => id++;

    /// <summary>A new character for a table, or null when every skin is seated.</summary>
    public SceneObject? GetSkin(int table)
    {
        if (Skins.Count == 0) return null;
        var item = Skins.GetRandomAndRemove();
        UsedSkin.Add(item);
        MapCharacter(table, item);
        return item.ViewObject.Instantiate();
    }

    public void MapCharacter(int table, ShopItem item)
    {
        if (!mappedItems.TryGetValue(table, out var seated)) mappedItems[table] = seated = [];
        seated.Add(item);
    }

    public void ClearCharacters(int table)
    {
        if (!mappedItems.Remove(table, out var seated)) return;
        UsedSkin.RemoveAll(seated.Contains);
        Skins.AddRange(seated);
    }

    protected override void OnStart() => Skins.AddRange(ShopItemsHolder.Instance.GetAllUsableItems(ShopItemType.Skin));
}
