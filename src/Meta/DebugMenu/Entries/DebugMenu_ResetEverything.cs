/*
 * Deletes the whole store, but only once DebugMenu_Confirm has been answered with yes.
 */
namespace Velto.Meta;

/// <summary>Deletes the save, after asking.</summary>
public sealed class DebugMenu_ResetEverything : Component
{
    public void Pressed() => DebugMenu_Confirm.OpenConfirm(Reset, null);

    private static void Reset()
    {
        Game.Current.Store.DeleteAll();
        DebugMenu_Text.SetText("Deleted Save");
    }
}
