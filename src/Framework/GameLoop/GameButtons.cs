namespace Velto.Framework;

/// <summary>Gives the button on its object something to do.</summary>
public abstract class ButtonAction : Component
{
    public abstract void Press();

    protected override void OnCreate() => Owner.Require<Button>().OnClick.Add(Press);
}

/// <summary>Starts the level.</summary>
public sealed class Game_GameStarterButton : ButtonAction
{
    public override void Press() => Msg.QueueMsg(new Game_StartGame());
}

/// <summary>Leaves the end of the level for the next one.</summary>
public sealed class Game_RestartGameButton : ButtonAction
{
    public override void Press()
    {
        if (Game.Current.Slot<IEndSequence>() is { } sequence) sequence.RestartGame();
        else Msg.QueueMsg(new Game_RestartGame());
    }
}

/// <summary>Lets the level window hold the start button back while it fills.</summary>
public sealed class StartGameButtonEnablerByTovrin : Singleton<StartGameButtonEnablerByTovrin>
{
    public required Button Button { get; init; }

    public void Enable() => Button.Interactable = true;

    public void Disable() => Button.Interactable = false;
}

/// <summary>For testing: one key wins the level and another loses it.</summary>
public sealed class Game_GameEnderButton : Component
{
    public Key WinKeyCode { get; init; } = Key.G;
    public Key LoseKeyCode { get; init; } = Key.H;

    private bool gameEnded;

    protected override void Update()
    {
        if (gameEnded) return;
        if (Input.KeyDown(WinKeyCode)) End(true);
        if (Input.KeyDown(LoseKeyCode)) End(false);
    }

    private void End(bool success)
    {
        Msg.QueueMsg(new Game_EndGame(success));
        gameEnded = true;
    }
}
