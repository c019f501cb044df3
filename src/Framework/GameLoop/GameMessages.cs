namespace Velto.Framework;

/// <summary>Asks the game loop to start the level.</summary>
public sealed class Game_StartGame : Message;

/// <summary>The level has started; sent once a scene.</summary>
public sealed class Game_GameStarted(int level) : Message
{
    public int Level { get; } = level;
}

/// <summary>Asks the game loop to end the level.</summary>
public sealed class Game_EndGame : Message
{
    public Game_EndGame(bool success) => Success = success;

    public Game_EndGame(bool success, string endText, bool deathByLaser, float endDelay)
    {
        (Success, EndText, DeathByLaser, EndDelay) = (success, endText, deathByLaser, endDelay);
        SpecimenCollected = Game.Current.Slot<IEndSequence>()?.DidCollect ?? false;
    }

    public bool Success { get; }
    public string EndText { get; } = "";
    public bool SpecimenCollected { get; }
    public bool DeathByLaser { get; }
    public float EndDelay { get; }

    public static Game_EndGame Win() => new(true, "NotDead", deathByLaser: true, endDelay: 0);
}

/// <summary>The level has ended; sent once a scene.</summary>
public sealed class Game_GameEnded(int level, Game_EndGame end) : Message
{
    public int Level { get; } = level;
    public bool Success { get; } = end.Success;
    public string Text { get; } = end.EndText;
    public bool SpecimenCollected { get; } = end.SpecimenCollected;
    public bool DeathByLaser { get; } = end.DeathByLaser;
    public float EndDelay { get; } = end.EndDelay;
}

/// <summary>Asks the game loop to save, choose the next mode and load the next level.</summary>
public sealed class Game_RestartGame : Message;

/// <summary>Asks the game loop to load the game scene again as it is.</summary>
public sealed class Game_ReloadGame : Message;

public sealed class Input_OpenItemMenu : Message;

public sealed class Input_CloseItemMenu : Message;
