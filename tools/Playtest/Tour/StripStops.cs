namespace Velto.Playtest;

/// <summary>The tour's strips of frames in a row, where a single wrong frame would hide between two pictures.</summary>
public static class StripStops
{
    public static IReadOnlyList<TourStop> All { get; } =
    [
        // The run's second landing, whose briefing stands whole from the first frame instead of typing itself out.
        new("landing-slide-in", Level: 2, bot => Reload(bot.Driver)) { Strip = 24 },
        new("vault-walk", Level: 2, bot => bot.ToVault(), null, ShortMission) { Strip = 36 },
    ];

    private static void Reload(GameDriver driver)
    {
        var loads = driver.Scene.LoadCount;
        Msg.FireMsg(new Game_ReloadGame());
        driver.RunUntil(() => driver.Scene.LoadCount > loads);
    }
}
