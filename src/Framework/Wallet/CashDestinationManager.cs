/*
 * Opens and closes a panel as levels end and start. The static calls act only on an existing panel
 * whose state would change, and opening is refused during a level; the Force methods skip those
 * checks.
 */
namespace Velto.Framework;

/// <summary>Hides the cash counter's panel while a level is played.</summary>
public sealed class CashDestinationManager : Singleton<CashDestinationManager>
{
    public required UIAnimation Menu { get; init; }

    /// <summary>
    /// Starts true so that the first Close gets through to the menu.
    /// </summary>
    private bool isOpen = true;
    private bool shouldOpen = true;

    public static void Open()
    {
        if (Existing is { isOpen: false, shouldOpen: true } panel) panel.ForceOpen();
    }

    public static void Close()
    {
        if (Existing is { isOpen: true } panel) panel.ForceClose();
    }

    public void ForceOpen()
    {
        isOpen = true;
        Menu.Open();
    }

    public void ForceClose()
    {
        isOpen = false;
        Menu.Close();
    }

    public void ForceClose(float time) => Delay(time, ForceClose);

    protected override void OnStart()
    {
        Msg.AddListener<Game_GameStarted>(OnGameStarted);
        Msg.AddListener<Game_GameEnded>(OnGameEnded);
    }

    private void OnGameStarted()
    {
        shouldOpen = false;
        Close();
    }

    private void OnGameEnded()
    {
        // Must come before Open, which does nothing while shouldOpen is false.
        shouldOpen = true;
        Open();
    }
}
