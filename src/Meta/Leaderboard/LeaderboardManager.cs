/*
 * Runs the event as a chain of backend requests. InitializeData reads the end date and calls
 * InitializeBackend; with UseLeaderboard on, the login leads to OnLoggedIn, OnProfile and then
 * OnTimeGot, which compares the end date with the time service's clock and either records the
 * event as over or schedules its notices. Scores go through SendScore. Results reach the
 * leaderboard screen if one exists, and the stored flags tell PrizeUI whether to look for a prize.
 */
namespace Velto.Meta;

/// <summary>The leaderboard event: the login, the score and the question whether it is over. The event is switched off.</summary>
public sealed class LeaderboardManager : PersistentSingleton<LeaderboardManager>, IRemoteEvent, IWinScorer
{
    private const string TimePath = "/api/timezone/Etc/UTC";
    private const int TopRows = 10;
    private const int RowsAroundPlayer = 7;

    internal static readonly StoredBool StoredEventDone = new("Event_Done");
    internal static readonly StoredBool PrizeShown = new("PrizeShown");
    internal static readonly StoredBool PrizeClaimed = new("PrizeClaimed");

    public required RealTimeGetter RealTime { get; init; }
    public required string TimeService { get; init; }
    public required EventNotices Notices { get; init; }
    public List<string> TitleDataKeys { get; init; } = [];

    /// <summary>Nothing in the game turns this on, and while it is off no request is made.</summary>
    public bool UseLeaderboard { get; set; }

    public string BackendID { get; private set; } = "";
    public bool HasDisplayName { get; private set; }
    public int CurrentLeaderboardVersion { get; private set; }
    public bool IsLoggedIn { get; private set; }
    public bool IsloggingIn { get; private set; }
    public bool IsLeaderboardReady { get; private set; }
    public bool EventDone { get; private set; }
    public DateTime EndDate { get; private set; }
    public bool IsGetTimeBusy => RealTime.IsBusy;

    private Dictionary<string, string> titleData = [];

    private static LeaderBoardUIManager? Screen => LeaderBoardUIManager.Existing;

    public void InitializeData()
    {
        UseLeaderboard = false;
        Log.Info($"---------Use Leaderbaord-------{UseLeaderboard}");
        RealTime.Init(TimeService + TimePath);
        var text = RemoteValues.Instance.GetString("EndDateLeaderboard", "10/25/2022");
        // The remote text is month/day/year, so parts[2] is the year, and the event ends at 00:00
        // UTC as that day begins. Text that is not made of whole numbers throws here, before
        // InitializeBackend is reached.
        int[] parts = [.. text.Split('/').Select(int.Parse)];
        EndDate = new DateTime(parts[2], parts[0], parts[1], 0, 0, 0, DateTimeKind.Utc);
        Log.Info($"{text}: {string.Join(' ', parts)}: {EndDate}");
        InitializeBackend();
    }

    public void InitializeBackend()
    {
        IsLoggedIn = false;
        Log.Info($"Use Leaderboard{UseLeaderboard}");
        if (!UseLeaderboard) return;
        this.Await(Online.Backend.LogInWithDevice(), OnLoggedIn);
        IsloggingIn = true;
        Log.Info("---------------Player Logging in---------");
        // The pattern matches only when OpenedBy holds a title and body; a null fails it, and
        // nothing is tracked.
        if (Game.Current.Services.Get<INotifications>().OpenedBy is var (title, body))
        {
            Online.Track($"Game Opened From Notification with Title: {title}, and Body: {body}");
        }
    }

    /// <summary>
    /// Sends a win as a value of 1, logging in first if need be. It ends at once without the wallet
    /// or after the event.
    /// </summary>
    public IEnumerable<Wait> ScoreWin()
    {
        if (!VesselManager.Instance.UseVessel || EventDone) yield break;
        if (!IsLoggedIn)
        {
            InitializeBackend();
            yield return Wait.Until(() => IsLoggedIn);
        }
        UpdateLeaderboardValue(1);
    }

    public void UpdateLeaderboardValue(int value) => SendScore(value, () => LeaderBoardProgress.Existing?.SetNewRank());

    public void InitLeaderboardValue() => SendScore(0, () => Screen?.SucessUsernameUpdate());

    public void LoadLeaderBoard() => this.Await(Online.Backend.GetLeaderboard(Online.Statistic, 0, TopRows), page =>
    {
        Log.Info($"{page.Version}");
        var rows = FillLeaderboardEntries(page.Entries);
        Screen?.RecievedLeaderData(rows, rows.Exists(row => row.IsCurrentPlayer));
    });

    public void LoadLeaderBoardAroundPlayer() =>
        this.Await(Online.Backend.GetLeaderboardAroundPlayer(Online.Statistic, RowsAroundPlayer), OnRowsAroundPlayer);

    /// <summary>
    /// Backend positions count from zero and ranks from one, so position 0 becomes rank 1. The
    /// player's own row is found by BackendID, which the login sets.
    /// </summary>
    public List<PlayerRankData> FillLeaderboardEntries(IEnumerable<LeaderboardEntry> entries) =>
        [.. entries.Select(entry =>
            new PlayerRankData(entry.PlayerId, entry.Position + 1, entry.DisplayName, entry.Value, entry.PlayerId == BackendID))];

    public void TryChangeDisplayName(string name) =>
        this.Await(Online.Backend.SetDisplayName(name), OnNameAccepted, _ => Screen?.FailedToUpdateUserName());

    public void GetTime() => RealTime.RequestTime(now => Screen?.UpdateCountDownText(EndDate - now, EndDate < now), null);

    public void RefreshTitleData() => this.Await(Online.Backend.GetTitleData(TitleDataKeys), data => titleData = data);

    /// <summary>
    /// Throws for a key that the last RefreshTitleData did not bring; before its first answer the
    /// dictionary is empty.
    /// </summary>
    public string GetTitleDataValue(string key) => titleData[key];

    private void OnLoggedIn(string playerId)
    {
        Log.Info($"Logged in as {playerId}");
        (BackendID, IsLoggedIn, IsloggingIn) = (playerId, true, false);
        this.Await(Online.Backend.GetDisplayName(playerId), OnProfile);
    }

    private void OnProfile(string? displayName)
    {
        HasDisplayName = !string.IsNullOrEmpty(displayName);
        if (!UseLeaderboard) return;
        // Zero rows are asked for because just the page's version is used.
        this.Await(Online.Backend.GetLeaderboard(Online.Statistic, 0, 0), page => CurrentLeaderboardVersion = page.Version);
        RealTime.RequestTime(OnTimeGot, null);
    }

    private void OnTimeGot(DateTime now)
    {
        IsLeaderboardReady = true;
        Log.Info("The leaderboard is ready");
        // The comparison is strict: at the exact end the event still counts as running.
        StoredEventDone.Value = EventDone = EndDate < now;
        if (EventDone)
        {
            Log.Info("event_Done_Set");
            return;
        }
        // PrizeUI looks for no winner while either flag is set, so a running event clears both and
        // its winners can be found later.
        PrizeShown.Value = PrizeClaimed.Value = false;
        Notices.Schedule(now, EndDate);
    }

    private void OnRowsAroundPlayer(LeaderboardPage page)
    {
        foreach (var entry in page.Entries) Log.Info($"1.{entry.Position}");
        Screen?.LoadRanksAroundPlayer(FillLeaderboardEntries(page.Entries));
    }

    private void OnNameAccepted()
    {
        HasDisplayName = true;
        InitLeaderboardValue();
    }

    /// <summary>
    /// Without a display name nothing is sent and onSent does not run. With one, onSent waits for
    /// the backend to accept the value, so a new rank is not asked for before the score has been
    /// taken.
    /// </summary>
    private void SendScore(int value, Action onSent)
    {
        if (HasDisplayName) this.Await(Online.Backend.UpdateStatistic(Online.Statistic, value), onSent);
    }
}
