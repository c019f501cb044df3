/*
 * Brings the prize wallet up and holds its connection. InitializeVessel starts the service and,
 * beside it, WaitForLogin; ConnectionProcess runs it if needed, waits for both, then ConnectWallet
 * stores the connection and tells VesselUIPanel. IsConnected, the address and the token all come
 * from that one field, so they change together.
 */
namespace Velto.Meta;

/// <summary>The connection to the wallet that prizes go to. Its access token stays in memory: never logged, never stored.</summary>
public sealed class VesselManager : PersistentSingleton<VesselManager>
{
    /// <summary>The invitation comes in the first game scene, and then after this many without it.</summary>
    public const int ScenesBetweenInvitations = 3;

    private WalletConnection? connection;

    public bool UseVessel { get; private set; } = true;
    public bool VesselReady { get; private set; }
    public bool IsVesselInitializing { get; private set; }
    /// <summary>
    /// Starts at the full count, so the first scene that checks it gets the invitation.
    /// </summary>
    public int LevelCount { get; set; } = ScenesBetweenInvitations;
    public bool IsConnected => connection != null;
    public string WalletAddress => connection?.Address ?? "";
    public string AccessToken => connection?.AccessToken ?? "";

    private static IWalletService Service => Game.Current.Services.Get<IWalletService>();
    private static LeaderboardManager Leaderboard => LeaderboardManager.Instance;

    public void Connect() => StartRoutine(ConnectionProcess());

    public IEnumerable<Wait> ConnectionProcess()
    {
        if (!VesselReady) InitializeVessel();
        // InitializeVessel may just have turned UseVessel off; VesselReady is then not set, and
        // the wait below would not end.
        if (!UseVessel) yield break;
        yield return Wait.Until(() => Leaderboard.IsLoggedIn && VesselReady);
        ConnectWallet();
    }

    public void InitializeVessel()
    {
        connection = null;
        // UseVessel begins as true and takes its real value here. With the leaderboard off, the
        // next scene is loaded at once and the wallet is not started.
        UseVessel = Leaderboard.UseLeaderboard;
        if (!UseVessel)
        {
            BootLoader.LoadNewScene();
            return;
        }
        StartRoutine(WaitForLogin());
        this.Await(Service.Initialize(), () => VesselReady = true);
        VesselFlags.FirstShow.Value = true;
        Log.Info("vessel int Called");
    }

    public void ConnectWallet() => this.Await(Service.Connect(), connected =>
    {
        connection = connected;
        VesselUIPanel.Existing?.OnConnected();
    });

    public void ShowToken(string fqtn) => Service.ShowToken(fqtn);

    public void ShowGame() => StartRoutine(ShowGameProcess());

    public IEnumerable<Wait> ShowGameProcess()
    {
        LoadingOverlay.Instance.Show(StopShowGameProcess);
        if (!IsConnected) Connect();
        yield return Wait.Until(() => IsConnected);
        LoadingOverlay.Existing?.Hide();
    }

    public void StopShowGameProcess() => StopRoutines();

    private IEnumerable<Wait> WaitForLogin()
    {
        IsVesselInitializing = true;
        // Requests a login unless one is already marked as running, then checks each frame until
        // it has succeeded.
        while (!Leaderboard.IsLoggedIn)
        {
            if (!Leaderboard.IsloggingIn) Leaderboard.InitializeBackend();
            yield return Wait.Frame;
        }
    }
}
