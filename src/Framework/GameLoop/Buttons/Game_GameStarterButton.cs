/*
 * Queues the start request on press; GameManager ignores repeats once started.
 */
namespace Velto.Framework;

/// <summary>Starts the level.</summary>
public sealed class Game_GameStarterButton : ButtonAction
{
    public override void Press() => Msg.QueueMsg(new Game_StartGame());
}
