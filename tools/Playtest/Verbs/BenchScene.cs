namespace Velto.Playtest;

/// <summary>Something that the bench times.</summary>
/// <param name="Level">The level that the player has reached.</param>
/// <param name="Reach">Plays from the landing page to where the timing starts.</param>
/// <param name="Play">Called again and again while timing; any frames that it steps are timed too.</param>
public sealed record BenchScene(string Name, int Level, Action<GameDriver>? Reach = null, Action<GameDriver>? Play = null)
{
    public static IReadOnlyList<BenchScene> All { get; } =
    [
        new("landing", Level: 2),
        new("level", Level: 12, Play: driver => new Bot(driver).PlayLevel()),
        new("next-level", Level: 12, Play: driver => new Bot(driver).PlayLevel()) { Rehearsed = true },
        new("cut", Level: 2, Play: driver => new Bot(driver).PlayLevel(win: false)),
        InMode("bonus", new BonusGamePlay()),
        InMode("floating", new FloatingGameplay()),
        InMode("vip-grid", new MatrixGamePlay()),
        InMode("vip-playground", new SquidGamePlay()),
        new("zip-line", Level: 21, driver => new Bot(driver).PlayUntil(() => Pilot.OnZipLine), driver => new Bot(driver).Act()),
        FromTour("chest-opening"),
        FromTour("vault-door"),
        FromTour("agency-finished"),
        FromTour("shop-trails"),
    ];

    /// <summary>Played once before the timing, so that art and letters which a launch paints only once are not counted.</summary>
    public bool Rehearsed { get; init; }

    public TourStop Start { get => field ?? new(Name, Level, bot => Reach?.Invoke(bot.Driver)); private init; }

    public static BenchScene Named(string name) => All.FirstOrDefault(scene => scene.Name == name) ?? FromTour(name);

    private static BenchScene InMode(string name, GamePlayType mode) =>
        new(name, Level: 9, driver => driver.PlayAs(mode), driver => new Bot(driver).Act());

    /// <summary>Times whatever follows a picture of the tour.</summary>
    private static BenchScene FromTour(string name) => TourStop.All.FirstOrDefault(stop => stop.Name == name) is { } stop
        ? new(name, stop.Level) { Start = stop }
        : throw new PlaytestException($"There is no scene '{name}'{Spelling.Suggest(name, TourStop.All.Select(known => known.Name))}.");
}
