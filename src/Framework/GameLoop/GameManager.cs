namespace Velto.Framework;

/// <summary>The game loop: starts the scene's level once, ends it once, saves it once and loads the next.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    private const string Mission = "Level";

    private static readonly StoredInt StoredLevel = new("CurrentLevel");
    private static readonly StoredBool StoredIncrement = new("Increment");

    private bool saved;
    private bool left;

    public static int CurrentLevel
    {
        get => StoredLevel.Value;
        set => StoredLevel.Value = value;
    }

    /// <summary>Counts this level as won when it is saved; only a developer key sets it.</summary>
    public static bool ShouldIncrement
    {
        get => StoredIncrement.Value;
        set => StoredIncrement.Value = value;
    }

    public bool GameStarted { get; private set; }
    public bool GameEnded { get; private set; }
    public bool DidWin { get; private set; }

    private static IGameplayRules? Rules => Game.Current.Slot<IGameplayRules>();
    private static IPublisherAnalytics Publisher => Game.Current.Services.Get<IPublisherAnalytics>();

    public static bool IsFirstLevel() => CurrentLevel == 0;

    /// <summary>Counts a won level. A restart, the way to the agency and a quit all ask, and only the first is heard.</summary>
    public void SaveGame()
    {
        DidWin |= ShouldIncrement;
        if (!DidWin || saved) return;
        saved = true;
        if (Rules?.LevelCounts ?? true)
        {
            CurrentLevel++;
            Game.Current.Slot<ILocationPlays>()?.AdvanceCurrentPlay();
        }
        if (Rules?.WindowAdvances ?? true) Game.Current.Slot<ILevelWindow>()?.Advance();
    }

    /// <summary>Saves the level and chooses the next mode, before any other scene is loaded. False when that has been done.</summary>
    public bool LeaveLevel()
    {
        if (left) return false;
        left = true;
        SaveGame();
        Rules?.ChooseNextMode(DidWin);
        return true;
    }

    protected override void OnStart()
    {
        ShouldIncrement = false;
        Msg.AddListener<Game_StartGame>(OnStartGame);
        Msg.AddListener<Game_EndGame>(OnEndGame);
        Msg.AddListener<Game_RestartGame>(Restart);
        Msg.AddListener<Game_ReloadGame>(Reload);
    }

    protected override void Update()
    {
        if (!Input.KeyHeld(Key.LeftControl)) return;
        if (Input.KeyDown(Key.R)) Restart();
        if (Input.KeyDown(Key.T))
        {
            ShouldIncrement = true;
            Restart();
        }
        if (Input.KeyDown(Key.W)) Msg.QueueMsg(Game_EndGame.Win());
    }

    protected override void OnQuit() => SaveGame();

    private void OnStartGame()
    {
        if (GameStarted) return;
        GameStarted = true;
        Msg.QueueMsg(new Game_GameStarted(CurrentLevel));
        Publisher.LevelStarted(CurrentLevel, Mission, Mission);
        Rules?.LevelStarted();
    }

    private void OnEndGame(Game_EndGame end)
    {
        if (GameEnded) return;
        GameEnded = true;
        Msg.QueueMsg(new Game_GameEnded(CurrentLevel, end));
        DidWin = end.Success;
        if (DidWin)
        {
            if (Game.Current.Slot<IWinScorer>() is { } scorer) StartRoutine(scorer.ScoreWin());
            Publisher.LevelCompleted(CurrentLevel, attempt: 1, Mission, Mission);
        }
        else
        {
            Publisher.LevelFailed(CurrentLevel, attempt: 1, Mission, Mission);
        }
        Rules?.LevelEnded(end.Success);
    }

    private void Restart()
    {
        if (LeaveLevel()) Reload();
    }

    private void Reload()
    {
        GameSpeed.Set(1);
        Scene.Load(Rules?.SceneIndex ?? SceneIndices.Game);
    }
}
