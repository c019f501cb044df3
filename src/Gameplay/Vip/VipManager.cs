namespace Velto.Gameplay;

/// <summary>The player took the offer of a VIP level.</summary>
public sealed class Vip_ButtonClicked(int level) : Message
{
    public int Level { get; } = level;
}

/// <summary>Chooses the mode of a VIP level and loads it.</summary>
public sealed class VipManager : PersistentSingleton<VipManager>
{
    private static readonly StoredInt CurrentGameplay = new("Vip_CurrentGameplay");

    public static bool VipEnabled => Settings.Get<bool>("VipLevel_Enabled");
    public static string VipName => Settings.Get<string>("VipLevel_Name");

    public static void ActivateVip()
    {
        var mode = VipName switch
        {
            "Floating" => new FloatingGameplay(),
            "Matrix" => new MatrixGamePlay(),
            "Squid" => new SquidGamePlay(),
            "Random" => GetRandomGameplay(),
            _ => null,
        };
        if (mode != null) GameplayManager.SetGameplay(mode);
        Msg.FireMsg(new Game_ReloadGame());
    }

    /// <summary>The two special locations take turns.</summary>
    public static GamePlayType GetRandomGameplay()
    {
        var turn = CurrentGameplay.Value;
        CurrentGameplay.Value = turn < 1 ? Math.Max(turn, 0) + 1 : 0;
        return turn == 1 ? new SquidGamePlay() : new MatrixGamePlay();
    }
}
