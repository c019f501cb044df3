namespace Velto.Framework;

// What the game loop needs from the floors above it. A singleton there implements each role.

/// <summary>The rules of the current gameplay mode.</summary>
public interface IGameplayRules
{
    /// <summary>The build index of the scene that the mode is played in.</summary>
    int SceneIndex { get; }

    bool LevelCounts { get; }
    bool WindowAdvances { get; }

    void ChooseFirstMode();

    /// <summary>Called after the level has been saved.</summary>
    void ChooseNextMode(bool didWin);

    void LevelStarted();

    void LevelEnded(bool success);
}

/// <summary>The window of level numbers around the current level.</summary>
public interface ILevelWindow
{
    void Advance();
}

/// <summary>Counts the levels won in the current location.</summary>
public interface ILocationPlays
{
    void AdvanceCurrentPlay();
}

/// <summary>The screens that follow a level.</summary>
public interface IEndSequence
{
    /// <summary>A clue was collected in this level.</summary>
    bool DidCollect { get; }

    void GameEnded();

    void OpenContinueButton();

    void RestartGame();
}

/// <summary>Scores wins for the leaderboard event.</summary>
public interface IWinScorer
{
    /// <summary>A routine that lives as long as the level's scene; empty when there is no event.</summary>
    IEnumerable<Wait> ScoreWin();
}
