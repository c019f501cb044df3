/*
 * Opens either from OnStart, once enough scenes have passed and other pop-ups are done, or from a
 * caller through OpenPanel. ConnectPressed shows the overlay and asks VesselManager to connect;
 * the answer arrives at OnConnected, which swaps the invitation for the success panel.
 * ContinuePressed then runs the caller's onFinish, or opens the leaderboard for a player who still
 * has no name.
 */
namespace Velto.Meta;

/// <summary>Invites the player, between levels, to connect a wallet for the event's prizes.</summary>
public sealed class VesselUIPanel : Singleton<VesselUIPanel>
{
    public required List<Text> PrizeText { get; init; }
    public required SceneObject Panel { get; init; }
    public required UIAnimation BetweenLevels { get; init; }
    public required SceneObject SuccessPanel { get; init; }
    public required QueueWorker PopUps { get; init; }

    public bool IsOpen { get; private set; }
    public bool DidOpen { get; private set; }

    private Action? onPanelClose;
    private bool connecting;

    private static VesselManager Wallet => VesselManager.Instance;

    public void OpenPanel(Action? onFinish = null)
    {
        if (!Wallet.UseVessel || IsOpen) return;
        IsOpen = DidOpen = true;
        foreach (var text in PrizeText) text.Value = ZanthRemoteValues.Get("PrizeAmount", "Win NFTs worth of $100, $25 and $10");
        Log.Info($"{VesselFlags.FirstShow.Value}");
        // The first showing uses Panel and later ones BetweenLevels; the flag is stored, and
        // InitializeVessel sets it again.
        if (VesselFlags.FirstShow.Value) Panel.SetActive(true);
        else BetweenLevels.Open();
        VesselFlags.FirstShow.Value = false;
        // A call without onFinish keeps the action given before.
        onPanelClose = onFinish ?? onPanelClose;
    }

    /// <summary>
    /// Closes whichever of the two views is open, without running onPanelClose.
    /// </summary>
    public void ClosePanel()
    {
        if (!IsOpen) return;
        Panel.SetActive(false);
        BetweenLevels.ForceClose();
        IsOpen = false;
    }

    public void ConnectPressed()
    {
        // The flag blocks a second request and marks the answer as this panel's; going back clears
        // it, so a late connection opens no success panel.
        if (connecting) return;
        Online.Track("Connect Pressed");
        connecting = true;
        LoadingOverlay.Instance.Show(OnBackPressed);
        Wallet.Connect();
    }

    public void OnBackPressed()
    {
        connecting = false;
        Online.Track("Connect Pressed took Long");
    }

    public void NoThanksPressed()
    {
        Online.Track("Vessel_Panel_NoThanksPressed");
        ClosePanel();
    }

    public void ShowSuccessPanel()
    {
        connecting = false;
        LoadingOverlay.Instance.Hide();
        ClosePanel();
        SuccessPanel.SetActive(true);
    }

    public void ContinuePressed()
    {
        SuccessPanel.SetActive(false);
        if (LeaderboardManager.Instance.HasDisplayName) PanelClosed();
        else LeaderBoardUIManager.Instance.OpenLeaderboard();
    }

    public void PanelClosed() => onPanelClose?.Invoke();

    /// <summary>A wallet was connected; that is this panel's news only if its button asked for it.</summary>
    internal void OnConnected()
    {
        if (connecting) ShowSuccessPanel();
    }

    protected override void OnStart()
    {
        if (GameManager.IsFirstLevel() || !Wallet.UseVessel || VesselFlags.Done.Value) return;
        // Compared before it is raised: 3 passes and is reset to 0, the next three scenes see 0, 1
        // and 2 and return, and the fourth sees 3 and invites.
        if (Wallet.LevelCount++ < VesselManager.ScenesBetweenInvitations) return;
        Wallet.LevelCount = 0;
        StartRoutine(OpenAfterOtherPopUps());
    }

    private IEnumerable<Wait> OpenAfterOtherPopUps()
    {
        yield return Wait.Until(() => PopUps.IsDone);
        // The player may have started the level during the wait, and is then left alone.
        if (!GameManager.Instance.GameStarted) OpenPanel();
    }
}
