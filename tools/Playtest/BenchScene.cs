namespace Velto.Playtest;

/// <summary>Something that the bench times.</summary>
/// <param name="Level">The level that the player has reached.</param>
/// <param name="Reach">Plays from the landing page to where the timing starts.</param>
/// <param name="Play">Called again and again while timing; any frames that it steps are timed too.</param>
public sealed record BenchScene(string Name, int Level, Action<GameDriver>? Reach = null, Action<GameDriver>? Play = null)
{
    public static IReadOnlyList<BenchScene> All { get; } =
    [
        new("landing", Level: 3),
    ];
}
