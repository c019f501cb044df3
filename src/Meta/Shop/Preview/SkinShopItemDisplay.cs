/*
 * Freezes a skin at the start of its animation for its icon, and stands it in the live preview
 * without trails.
 */
namespace Velto.Meta;

/// <summary>A skin stands by itself.</summary>
public sealed class SkinShopItemDisplay : ShopItemDisplay
{
    public override Texture Portray(ShopItem item) => Portrait.Of(item.ViewObject, Framing, skin => skin.Require<Animator>().Advance(0));

    public override void OnDisplayItem(ShopItem item, ShopCameraDisplayParam stage) =>
        Stand(item.ViewObject, stage).Require<PlayerTrail>().DisableTrails();
}
