/*
 * Leaves the render interval alone until the custom start message, then sets it to 2 and lets the
 * game's start and end messages switch it between 1 and 2.
 */
namespace Velto.Framework;

/// <summary>Saves power by drawing only every second frame outside a level.</summary>
public sealed class RenderingManager : PersistentSingleton<RenderingManager>
{
    protected override void OnCreate() => Msg.CustomStart += OnBusStarted;

    protected override void OnDestroy() => Msg.CustomStart -= OnBusStarted;

    private static void DrawEveryFrame() => Game.Current.Display.RenderInterval = 1;

    private static void DrawEverySecondFrame() => Game.Current.Display.RenderInterval = 2;

    private void OnBusStarted()
    {
        // Applied at once, since the listeners below act only on the next start or end of a game.
        DrawEverySecondFrame();
        Msg.AddListener<Game_GameStarted>(DrawEveryFrame);
        Msg.AddListener<Game_GameEnded>(DrawEverySecondFrame);
    }
}
