/*
 * Keeps the last typed amount and adds it as cash on a press.
 */
namespace Velto.Meta;

/// <summary>Adds a typed amount of cash.</summary>
public sealed class DebugMenu_AddCoins : Component
{
    public int CurrentCoins { get; set; }

    /// <summary>
    /// Text that is not a valid int counts as 0.
    /// </summary>
    public void OnValueChanged(string text) => CurrentCoins = int.TryParse(text, out var amount) ? amount : 0;

    public void Pressed()
    {
        ResourceManager.Instance.AddResource(ResourceType.Cash, CurrentCoins);
        DebugMenu_Text.SetText($"Added {CurrentCoins} Coins");
    }
}
