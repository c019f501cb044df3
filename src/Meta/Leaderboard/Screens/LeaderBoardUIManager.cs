/*
 * Runs the leaderboard screen as requests and replies. Open waits in a routine for login and a
 * ready leaderboard, then asks LeaderboardManager for rows and for the time. Rows come back
 * through RecievedLeaderData or LoadRanksAroundPlayer, the time through UpdateCountDownText, and
 * the result of a name change through SucessUsernameUpdate or FailedToUpdateUserName. Requests for
 * rows and names put up the loading overlay, which their replies take down.
 */
namespace Velto.Meta;

/// <summary>The leaderboard screen: the prizes, the countdown, the rank cards and, the first time, the player's name.</summary>
public sealed class LeaderBoardUIManager : Singleton<LeaderBoardUIManager>
{
    private const string TimeIsUp = "00:00:00:00";

    public required SceneObject LeaderboardPanelAnimation { get; init; }
    public required SceneObject UserNamePanelAnimation { get; init; }
    public required Template RankCardPrefab { get; init; }
    public required SceneObject RankCardParent { get; init; }
    public required Text CountDownText { get; init; }
    public required TextField InputField { get; init; }
    public required Image ViewOptionbtn { get; init; }
    public required Sprite MyRankSprite { get; init; }
    public required Sprite GlobalSprite { get; init; }
    public required SceneObject InvalidMessage { get; init; }
    public required SceneObject LandingPage { get; init; }
    public required Text First { get; init; }
    public required Text Second { get; init; }
    public required Text Thrid { get; init; }
    public required SceneObject BackButton { get; init; }

    public bool HasDisplayName { get; private set; }
    public bool IsPlayerFound { get; private set; }
    public bool IsOpen { get; private set; }

    /// <summary>
    /// True asks for the rows around the player, false for LoadLeaderBoard. ViewOptionPressed flips
    /// it before reading it, so code that wants a certain list sets the opposite first.
    /// </summary>
    private bool isGlobal;
    private Routine? timeUpdater;

    private static LeaderboardManager Manager => LeaderboardManager.Instance;

    public void OpenLeaderboard() => StartRoutine(Open());

    public void CloseLeaderboard()
    {
        // Also the callback given to the loading overlay, so it may run while Open is still
        // waiting. Stopping the routines keeps Open from showing the panel afterwards, and ends
        // the countdown.
        IsOpen = false;
        LeaderboardPanelAnimation.SetActive(false);
        UserNamePanelAnimation.SetActive(false);
        DestroyContent();
        StopRoutines();
        LandingPage.SetActive(true);
    }

    public void ViewOptionPressed()
    {
        ShowWait();
        DestroyContent();
        isGlobal = !isGlobal;
        ViewOptionbtn.Sprite = isGlobal ? GlobalSprite : MyRankSprite;
        if (isGlobal) Manager.LoadLeaderBoardAroundPlayer();
        else NextFrame(LoadLeaderData);
    }

    public void LoadLeaderData() => Manager.LoadLeaderBoard();

    public void UserNameDoneBtnPressed()
    {
        // A refused name leaves the entry panel up with its message, so the player can try again;
        // an accepted one closes it and reloads the list.
        Manager.TryChangeDisplayName(InputField.Value.Trim());
        ShowWait();
    }

    public void BackToTop()
    {
        var list = RankCardParent.Require<UIRect>();
        list.AnchoredPosition = list.AnchoredPosition with { Y = 0 };
    }

    public void RecievedLeaderData(List<PlayerRankData> rows, bool isPlayerFound)
    {
        IsPlayerFound = isPlayerFound;
        LoadRanksAroundPlayer(rows);
    }

    public void LoadRanksAroundPlayer(List<PlayerRankData> rows)
    {
        // MakeRankCards only appends, so without this a second reply would add its cards to those
        // of the first.
        DestroyContent();
        MakeRankCards(rows);
        LoadingOverlay.Instance.Hide();
    }

    public void UpdateCountDownText(TimeSpan remainingTime, bool isDone)
    {
        // Two countdowns would write to the same text in turn, so the old one ends before a new
        // one starts.
        timeUpdater?.Stop();
        if (isDone) CountDownText.Value = TimeIsUp;
        else timeUpdater = StartRoutine(CountDown(remainingTime));
    }

    public void SucessUsernameUpdate()
    {
        LoadingOverlay.Instance.Hide();
        InvalidMessage.SetActive(false);
        ShowNameEntry(false);
        HasDisplayName = isGlobal = true;
        ViewOptionPressed();
    }

    public void FailedToUpdateUserName()
    {
        InvalidMessage.SetActive(true);
        LoadingOverlay.Instance.Hide();
    }

    public void MakeRankCards(List<PlayerRankData> rows)
    {
        foreach (var row in rows) RankCardPrefab.Instantiate(RankCardParent).Require<Leadeboard_RankCard>().Initialize(row);
    }

    public void DestroyContent()
    {
        foreach (var card in RankCardParent.GetChildren()) card.DestroyNow();
    }

    public void UpdatePrizeValue()
    {
        First.Value = $"${RemoteValues.Instance.GetString("FirstPrize", "100")}";
        Second.Value = $"${RemoteValues.Instance.GetString("SecondPrize", "25")}";
        Thrid.Value = $"${RemoteValues.Instance.GetString("ThirdPrize", "10")}";
    }

    private void ShowWait() => LoadingOverlay.Instance.Show(CloseLeaderboard);

    private void ShowNameEntry(bool shown)
    {
        UserNamePanelAnimation.SetActive(shown);
        BackButton.SetActive(!shown);
    }

    private IEnumerable<Wait> Open()
    {
        ShowWait();
        Log.Info("Wait for logging in");
        yield return Wait.Until(() => Manager.IsLoggedIn);
        Log.Info("Wait for Leaderboard");
        yield return Wait.Until(() => Manager.IsLeaderboardReady);

        LandingPage.SetActive(false);
        UpdatePrizeValue();
        HasDisplayName = Manager.HasDisplayName;
        // ViewOptionPressed turns this to false, so the screen opens on LoadLeaderBoard's list,
        // whichever view was left last.
        isGlobal = true;
        ViewOptionPressed();
        Log.Info("Wait for webclient if busy");
        // The time is asked for only when no other time request is running; the panel stays hidden
        // until then.
        yield return Wait.Until(() => !Manager.IsGetTimeBusy);

        Log.Info("Done waiting");
        Manager.GetTime();
        LeaderboardPanelAnimation.SetActive(true);
        IsOpen = true;
        ShowNameEntry(!HasDisplayName);
    }

    private IEnumerable<Wait> CountDown(TimeSpan left)
    {
        // The text first changes after one second, and its parts are not padded: 1 day and 2:03:04
        // left becomes 1:2:3:3. The step that reaches zero writes TimeIsUp instead. With nothing
        // left at the start the text is untouched.
        while (left > TimeSpan.Zero)
        {
            yield return Wait.RealSeconds(1);
            left -= TimeSpan.FromSeconds(1);
            CountDownText.Value = left > TimeSpan.Zero ? $"{left.Days}:{left.Hours}:{left.Minutes}:{left.Seconds}" : TimeIsUp;
        }
    }
}
