namespace Velto.Framework;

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
