namespace Velto.Meta;

/// <summary>Reads the player's rank when a level starts, and again once its win has been scored.</summary>
public sealed class LeaderBoardProgress : Singleton<LeaderBoardProgress>
{
    /// <summary>Real seconds that the backend gets to sort a new score in.</summary>
    public float SettleSeconds { get; init; } = 2;

    public int LeaderboardPrevRank { get; private set; }
    public LeaderboardEntry? LeaderboardNewRank { get; private set; }
    public bool IsNewRankReady { get; private set; }

    /// <summary>The score of the row above the player; in first place, his own.</summary>
    public int HigherRankLevel { get; private set; }

    private static LeaderboardManager Manager => LeaderboardManager.Instance;

    public void SetNewRank()
    {
        IsNewRankReady = false;
        StartRoutine(ReadNewRank());
    }

    protected override void OnStart() => Msg.AddListener<Game_GameStarted>(OnGameStarted);

    private void OnGameStarted()
    {
        if (Manager.HasDisplayName) StartRoutine(ReadPreviousRank());
        else LeaderboardProgressUI.Instance.CloseRankProgress();
    }

    private IEnumerable<Wait> ReadPreviousRank()
    {
        yield return Wait.Until(() => Manager.IsLoggedIn);
        ReadAroundPlayer(1, (own, _) =>
        {
            LeaderboardProgressUI.Instance.CurrentRank = LeaderboardPrevRank = own.Position + 1;
            Log.Info($"=============>Current Rank: {LeaderboardPrevRank}");
        });
    }

    private IEnumerable<Wait> ReadNewRank()
    {
        Log.Info("New Rank coroutine");
        yield return Wait.RealSeconds(SettleSeconds);
        Log.Info("Waited");
        ReadAroundPlayer(3, (own, page) =>
        {
            LeaderboardNewRank = own;
            HigherRankLevel = (page.Entries.LastOrDefault(entry => entry.Position < own.Position) ?? own).Value;
            IsNewRankReady = true;
            Log.Info("New Rank Ready");
        });
    }

    // The player's row is not always the middle one: not in first or last place, nor on a board of one.
    private void ReadAroundPlayer(int rows, Action<LeaderboardEntry, LeaderboardPage> onFound) =>
        this.Await(Online.Backend.GetLeaderboardAroundPlayer(Online.Statistic, rows), page =>
        {
            if (page.Entries.FirstOrDefault(entry => entry.PlayerId == Manager.BackendID) is { } own) onFound(own, page);
        });
}
