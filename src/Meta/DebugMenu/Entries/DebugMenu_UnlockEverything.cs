/*
 * Unlocks the shop's items through their holder and reports it.
 */
namespace Velto.Meta;

public sealed class DebugMenu_UnlockEverything : Component
{
    public void Pressed()
    {
        ShopItemsHolder.Instance.UnlockEverything(true);
        DebugMenu_Text.SetText("Unlocked Everything");
    }
}
