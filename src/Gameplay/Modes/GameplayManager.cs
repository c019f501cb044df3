/*
 * Keeps one mode object and forwards questions about the rules, and the start and end of a level,
 * to it. Initialize picks the mode for the first level; ChooseNextMode picks again from the last
 * result, the old mode's own reset rule and LevelManager's window. Game flow reaches those choices
 * through IGameplayRules, while other code uses the static methods.
 */
namespace Velto.Gameplay;

/// <summary>Holds the current mode across scene loads. The rest of the game asks the mode through it, and never tests its kind.</summary>
public sealed class GameplayManager : PersistentSingleton<GameplayManager>, IGameplayRules
{
    /// <summary>
    /// Starts as a normal level, so questions have an answer before Initialize runs, and Initialize
    /// can leave it alone when no case applies.
    /// </summary>
    private GamePlayType gamePlay = new NormalGamePlay();

    public static GamePlayType GamePlay => Instance.gamePlay;

    int IGameplayRules.SceneIndex => GetScene();
    bool IGameplayRules.LevelCounts => ShouldIncrementLevel();
    bool IGameplayRules.WindowAdvances => ShouldAdvanceLevel();

    /// <summary>
    /// The swap takes effect with the next question. Made in mid-level, it would send OnEndGame to
    /// a mode that never received OnStartGame.
    /// </summary>
    public static void SetGameplay(GamePlayType gamePlay)
    {
        Instance.gamePlay = gamePlay;
        Log.Info($"QUIB Setting Gameplay {gamePlay.GetType().Name}");
    }

    /// <summary>Chooses the mode of a launch's first level.</summary>
    public static void Initialize()
    {
        // The configured modes come before the level window, with bonus ahead of flying, so a
        // marker at the current entry counts only when both flags are off.
        if (Configs.BonusGamePlay) SetGameplay(new BonusGamePlay());
        else if (Configs.FlyingGamePlay) SetGameplay(new FloatingGameplay());
        else if (LevelManager.IsBonusLevel()) SetGameplay(new BonusGamePlay());
    }

    /// <summary>
    /// Each forwarder asks the mode held at that moment, so an answer should not be kept across
    /// SetGameplay: the laser speed offset is 0.5 in a normal level and 0.3 in a bonus one.
    /// </summary>
    public static bool ShouldAdvanceLevel() => GamePlay.ShouldAdvanceLevel();
    public static bool PropsOnly() => GamePlay.PropsOnly();
    public static bool AddMovingLasers() => GamePlay.AddMovingLasers();
    public static int IncreaseLaserCountBy() => GamePlay.IncreaseLaserCountBy();
    public static string SpecificEnvironmentName() => GamePlay.SpecificEnvironmentName();
    public static bool SpecificEnvironment() => GamePlay.SpecificEnvironment();
    public static bool ClassifiedGameplay() => GamePlay.ClassifiedGameplay();
    public static bool ShowClassifiedButton() => GamePlay.ShowClassifiedButton();
    public static bool ShowLevelProgress() => GamePlay.ShowLevelProgress();
    public static bool ShouldResetGameplay() => GamePlay.ShouldResetGameplay();
    public static bool FixedLasers() => GamePlay.FixedLasers();
    public static float GetLaserSpeedOffset() => GamePlay.GetLaserSpeedOffset();
    public static Vector3 GetLaserGoToPoint() => GamePlay.GetLaserGoToPoint();
    public static bool FloatyCharacter() => GamePlay.FloatyCharacter();
    public static int GetScene() => GamePlay.GetScene();
    public static bool IncludeCash() => GamePlay.IncludeCash();
    public static bool SwipeControls() => GamePlay.SwipeControls();
    public static bool UseExtraLasers() => GamePlay.UseExtraLasers();
    public static bool SpawnCollectible() => GamePlay.SpawnCollectible();
    public static bool DoLevelAnalytics() => GamePlay.DoLevelAnalytics();
    public static bool ShouldIncrementLevel() => GamePlay.ShouldIncrementLevel();
    public static bool CashAndRings() => GamePlay.CashAndRings();
    public static string GetLevelText() => GamePlay.GetLevelText();
    public static void OnStartGame() => GamePlay.OnStartGame();
    public static void OnEndGame(bool success) => GamePlay.OnEndGame(success);

    void IGameplayRules.ChooseFirstMode() => Initialize();

    void IGameplayRules.LevelStarted() => OnStartGame();

    void IGameplayRules.LevelEnded(bool success) => OnEndGame(success);

    void IGameplayRules.ChooseNextMode(bool didWin)
    {
        // A win with a marker at the current entry leads to the bonus level, whichever mode was
        // won. A lost normal level matches neither branch, so its mode stays for the retry.
        if (didWin && LevelManager.IsBonusLevel())
        {
            Log.Info("Quib GameManager BonusLEVEL");
            SetGameplay(new BonusGamePlay());
        }
        else if (didWin || ShouldResetGameplay())
        {
            // ShouldResetGameplay has already been answered by the old mode, which this replaces.
            // After a win the marker test below is false, since the first branch would have taken
            // it; only a loss can drop a marker.
            SetGameplay(new NormalGamePlay());

            // A lost bonus level is not offered again.
            if (LevelManager.IsBonusLevel()) LevelManager.AdvanceLevel();
        }
    }
}
