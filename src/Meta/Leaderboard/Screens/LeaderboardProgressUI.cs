/*
 * Shows the panel after a win and holds the callback that lets the game go on. OpenRankProgress
 * stores it, and CloseRankProgress hides the panel and runs it. In between, ShowProgress waits
 * until LeaderBoardProgress has the new rank, compares it with CurrentRank, which must be set
 * beforehand, and shows the climb or the distance to the next rank. The continue button appears
 * after the verdict, or after Patience if that ends first.
 */
namespace Velto.Meta;

/// <summary>The panel after a win that counts the player's rank up, or tells how far the next rank is.</summary>
public sealed class LeaderboardProgressUI : Singleton<LeaderboardProgressUI>
{
    public required SceneObject Content { get; init; }
    public required SceneObject Card { get; init; }
    public required SceneObject ContinueBTn { get; init; }
    public required SceneObject Title { get; init; }
    public required Image TitleImage { get; init; }
    public required Sprite RankupSprite { get; init; }
    public required Sprite EvenCloserSprite { get; init; }
    public required Text RankText { get; init; }
    public required Text LevelText { get; init; }
    public required Text NameText { get; init; }
    public required Text DiffRankText { get; init; }
    public required Image MedalImage { get; init; }
    public required List<Sprite> RankMedals { get; init; }
    public FloatLerp RankTextFeedBack { get; init; } = new();
    public ThreeVector3Lerp RankUPpop { get; init; } = new();
    public float ContinueDelay { get; init; } = 1.5f;

    /// <summary>Seconds after which the player may go on although no rank has arrived.</summary>
    public float Patience { get; init; } = 6;

    /// <summary>
    /// The rank before the win, counted from 1 like newRank. Nothing here updates it; left at 0 it
    /// is not above newRank, so the panel reports no change.
    /// </summary>
    public int CurrentRank { get; set; }
    private Action? onDoneProgress;

    private static LeaderBoardProgress Tracker => LeaderBoardProgress.Instance;

    public void OpenRankProgress(Action onClose)
    {
        onDoneProgress = onClose;
        Log.Info("Rank Progress Opened");
        if (LeaderboardManager.Instance.HasDisplayName) StartRoutine(ShowProgress());
        else CloseRankProgress();
    }

    public void CloseRankProgress()
    {
        StopRoutines();
        Content.SetActive(false);
        // The field is emptied before the call, so a second close runs nothing and a callback that
        // opens the panel again keeps its new onClose.
        var onClose = onDoneProgress;
        onDoneProgress = null;
        onClose?.Invoke();
    }

    private IEnumerable<Wait> ShowProgress()
    {
        Title.SetActive(false);
        Content.SetActive(true);
        Log.Info($"Current Rank:{CurrentRank}");
        Log.Info("Starting Rank up...");
        Delay(Patience, ShowContinue);
        yield return Wait.Until(() => Tracker.IsNewRankReady);

        var own = Tracker.LeaderboardNewRank!;
        // Position counts from 0, so position 0 is rank 1.
        var newRank = own.Position + 1;
        Log.Info("Starting Rank Started");
        Log.Info($"New Rank: {newRank}");
        (NameText.Value, LevelText.Value, RankText.Value) = (own.DisplayName, $"{own.Value}", $"{newRank}");
        // PlaceMedal may have hidden the number during an earlier showing.
        RankText.Owner.SetActive(true);
        // A smaller rank is better: going from 12 to 9 counts down and reports 3 ranks closer. An
        // equal or worse rank takes the other branch.
        if (CurrentRank > newRank)
        {
            for (RankTextFeedBack.Start(CurrentRank, newRank); !RankTextFeedBack.Timer.Finished;)
            {
                RankText.Value = $"{MathF.Round(RankTextFeedBack.GetValue())}";
                yield return Wait.Frame;
            }
            ShowVerdict(RankupSprite, $"{CurrentRank - newRank} Ranks Closer to Win $100 NFT!");
            for (RankUPpop.Start(); !RankUPpop.Timer.Finished;)
            {
                Card.LocalScale = RankUPpop.GetValue();
                yield return Wait.Frame;
            }
        }
        else
        {
            Log.Info("NO rank Change");
            // The added 1 asks for passing the higher rank, not drawing level: 20 against 17 gives
            // 4.
            ShowVerdict(EvenCloserSprite, $"{Tracker.HigherRankLevel - own.Value + 1} Levels Closer to Next Rank UP!");
        }
        PlaceMedal(newRank);
        Delay(ContinueDelay, ShowContinue);
    }

    private void ShowVerdict(Sprite picture, string text)
    {
        (TitleImage.Sprite, DiffRankText.Value) = (picture, text);
        Title.SetActive(true);
        DiffRankText.Owner.SetActive(true);
    }

    private void PlaceMedal(int rank)
    {
        // Rank 1 takes the first medal. With three medals rank 4 finds none, and the number stays
        // visible instead.
        if (RankMedals.ElementAtOrDefault(rank - 1) is not { } medal) return;
        MedalImage.Sprite = medal;
        MedalImage.Owner.SetActive(true);
        RankText.Owner.SetActive(false);
    }

    private void ShowContinue() => ContinueBTn.SetActive(true);
}
