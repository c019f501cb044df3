/*
 * Instantiates a new cell for each request and destroys those handed back, so no cell is reused.
 */
namespace Velto.Meta;

/// <summary>Makes and destroys loose cells.</summary>
public sealed class ShopItemPool : Singleton<ShopItemPool>
{
    public required Template ItemPrefab { get; init; }

    public ShopItemViewer GetItem(SceneObject parent)
    {
        var cell = ItemPrefab.Instantiate(parent);
        cell.LocalScale = Vector3.One;
        return cell.Require<ShopItemViewer>();
    }

    /// <summary>
    /// The list itself is not emptied, so the caller must drop its references to the destroyed
    /// cells.
    /// </summary>
    public void PoolItems(List<ShopItemViewer> cells) => cells.ForEach(cell => cell.Owner.Destroy());
}
