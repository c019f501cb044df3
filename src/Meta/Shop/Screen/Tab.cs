/*
 * Switches a tab's active look and passes presses on to TabsManager, which decides whether
 * anything opens.
 */
namespace Velto.Meta;

/// <summary>A tab's button.</summary>
public sealed class Tab : Component
{
    public required SceneObject ActiveView { get; init; }

    /// <summary>The name of a message that reports the player's press.</summary>
    public string? PressedMessage { get; init; }

    public bool IsOpen => ActiveView.ActiveSelf;

    public void Open() => ActiveView.SetActive(true);

    public void Close() => ActiveView.SetActive(false);

    public void OnButtonPressed()
    {
        // Reported only when the tab was closed, so this must run before OpenTab activates the
        // view. A name that yields no message is skipped.
        if (!IsOpen && PressedMessage != null && Msg.GetMessage(PressedMessage) is { } message) Msg.QueueMsg(message);
        OnButtonPressed(null);
    }

    public void OnButtonPressed(ShopItem? item) => TabsManager.Instance.OpenTab(this, item);
}
