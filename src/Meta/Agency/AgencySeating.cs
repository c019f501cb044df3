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

/// <summary>Fills some of a table's seats with idling agents.</summary>
public sealed class Agency_Item_TableCharacter : Component
{
    public required IReadOnlyList<AnimatorController> Animators { get; init; }
    public required IReadOnlyList<SceneObject> Points { get; init; }

    /// <summary>The percentage of seats that stay empty.</summary>
    public float Chance { get; init; } = 50;

    private int? id;

    protected override void OnStart()
    {
        id = Agency_CharactersController.Instance.GetId();
        foreach (var seat in Points)
        {
            if (Rng.Range(0, 100) > Chance && Agency_CharactersController.Instance.GetSkin(id.Value) is { } character) Seat(character, seat);
        }
    }

    protected override void OnDisable()
    {
        if (id != null) Agency_CharactersController.Existing?.ClearCharacters(id.Value);
    }

    private void Seat(SceneObject character, SceneObject seat)
    {
        (character.Position, character.Rotation) = (seat.Position, seat.Rotation);
        character.SetParent(seat);
        var animator = character.GetInChildren<Animator>()!;
        animator.Controller = Animators.GetRandom();
        animator.Advance(0);

        // The outline singles out the player's own agent, and draws a body twice.
        foreach (var renderer in character.GetAllInChildren<MeshRenderer>()) renderer.Outline = null;
    }
}
