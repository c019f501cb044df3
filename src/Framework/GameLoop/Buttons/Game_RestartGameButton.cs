namespace Velto.Framework;

/// <summary>Leaves the end of the level for the next one.</summary>
public sealed class Game_RestartGameButton : ButtonAction
{
    public override void Press()
    {
        if (Game.Current.Slot<IEndSequence>() is { } sequence) sequence.RestartGame();
        else Msg.QueueMsg(new Game_RestartGame());
    }
}
