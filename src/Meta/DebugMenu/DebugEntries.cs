/*
 * Holds the handlers behind the debug menu's controls. Each component works alone and passes its
 * action to a manager or service. Those that add cash, unlock items or delete the save report on
 * the line of DebugMenu_Text, while the location switcher refreshes its own label.
 */
namespace Velto.Meta;

/// <summary>Adds a typed amount of cash.</summary>
public sealed class DebugMenu_AddCoins : Component
{
    public int CurrentCoins { get; set; }

    /// <summary>
    /// Empty text, letters and numbers too large for an int all give 0; a minus sign is accepted.
    /// </summary>
    public void OnValueChanged(string text) => CurrentCoins = int.TryParse(text, out var amount) ? amount : 0;

    public void Pressed()
    {
        ResourceManager.Instance.AddResource(ResourceType.Cash, CurrentCoins);
        DebugMenu_Text.SetText($"Added {CurrentCoins} Coins");
    }
}

/// <summary>Steps through the locations.</summary>
public sealed class DebugMenu_EnvSwitcher : Component
{
    public required Text CurrentLevelText { get; init; }

    public void Advance()
    {
        EnvManager.Instance.AdvanceEnv();
        // Called directly to redraw the name, since the object is already enabled.
        OnEnable();
    }

    public void Retract()
    {
        EnvManager.Instance.RetractLevel();
        OnEnable();
    }

    protected override void OnEnable() => CurrentLevelText.Value = EnvManager.Instance.GetCurrentEnv().Name;
}

public sealed class DebugMenu_OpenMediationDebugger : Component
{
    /// <summary>
    /// Looks the service up at each press, so nothing is held between presses.
    /// </summary>
    public void Pressed() => Game.Current.Services.Get<IAdMediation>().ShowDebugger();
}

public sealed class DebugMenu_UnlockEverything : Component
{
    public void Pressed()
    {
        ShopItemsHolder.Instance.UnlockEverything(true);
        DebugMenu_Text.SetText("Unlocked Everything");
    }
}

/// <summary>Deletes the save, after asking.</summary>
public sealed class DebugMenu_ResetEverything : Component
{
    /// <summary>
    /// No action is passed for a refusal, so answering no only closes the question.
    /// </summary>
    public void Pressed() => DebugMenu_Confirm.OpenConfirm(Reset, null);

    private static void Reset()
    {
        Game.Current.Store.DeleteAll();
        DebugMenu_Text.SetText("Deleted Save");
    }
}

/// <summary>Restarts from the loading scene.</summary>
public sealed class DebugMenu_Close : Component
{
    /// <summary>
    /// Restart ends the scene's roots, except those holding the switches or the log panel, before
    /// loading.
    /// </summary>
    public void Pressed() => DebugMenu.Restart();
}
