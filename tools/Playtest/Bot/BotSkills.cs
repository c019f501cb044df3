namespace Velto.Playtest;

/// <summary>What the bot does on a screen where trying buttons is not enough.</summary>
/// <param name="Applies">Asked before every action, so it must be quick.</param>
public sealed record BotSkill(string Screen, Func<GameDriver, bool> Applies, Action<Bot> Act);

/// <summary>All that the bot knows about particular screens.</summary>
public static class BotSkills
{
    /// <summary>The first that applies takes the turn.</summary>
    public static IReadOnlyList<BotSkill> All { get; } =
    [
        new("Bonus Level", _ => Pilot.InBonusLevel, bot => Pilot.Collect(bot.Driver)),
        new("Zip Line", _ => Pilot.OnZipLine, _ => Pilot.Swing()),
        new("Shop Screen", driver => Shopping.IsOpen && driver.CanPress("Close Shop"), Shopping.Browse),
        new("Floating Level", _ => Pilot.Floating, bot => Pilot.Fly(crash: bot.MeansToLose)),
        .. Treasure.Skills,
    ];

    /// <summary>Buttons whose path holds one of these would undo or falsify a playthrough.</summary>
    private static readonly string[] Avoided = ["Debug"];

    public static bool Avoids(Button button) => Avoided.Any(button.Owner.Path.Contains);
}
