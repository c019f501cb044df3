namespace Velto.Playtest;

/// <summary>Plays the chest room and the vault, whose controls are things in the world and not buttons.</summary>
public static class Treasure
{
    public static IEnumerable<BotSkill> Skills =>
    [
        new("Chest Room", _ => ClosedChests().Count > 0, bot => bot.Driver.Tap(bot.Pick(ClosedChests()).RewardPoint, 0.7f)),
        new("Keypad", _ => DecipherSafe.Existing is { IsWaiting: true }, CrackSafe),
    ];

    /// <summary>Clicks on something in the world, as the uppermost camera shows it.</summary>
    public static void Tap(this GameDriver driver, SceneObject target, float thenSeconds = 0.1f)
    {
        driver.Click(driver.Scene.Active<Camera>().MaxBy(camera => camera.Depth)!.WorldToScreen(target.Position).AsVector2());
        driver.Run(thenSeconds);
    }

    public static void TypeOnKeypad(this GameDriver driver, string keys)
    {
        foreach (var key in keys) driver.Tap(driver.Scene.Active<DecipherSafeNumberEntry>().First(entry => entry.Value[0] == key).Owner);
    }

    /// <summary>Finds the one clue of a <see cref="ShortMission"/>, and presses the vault's button.</summary>
    public static Bot ToVault(this Bot bot)
    {
        bot.PlayLevel();
        bot.Driver.DeclineUntil("To Vault");
        bot.Driver.Press("To Vault");
        return bot;
    }

    public static List<Chest3D> ClosedChests() => [.. ChestRoom.Existing?.Chests.Where(chest => chest.CanBeOpened).Cast<Chest3D>() ?? []];

    private static void CrackSafe(Bot bot)
    {
        if (bot.Random.Value < bot.Carelessness) bot.Driver.TypeOnKeypad("0-");
        bot.Driver.Run(0.6f);
        bot.Driver.TypeOnKeypad($"/{DecipherSafe.Instance.MyCode.PinCode}-");
    }
}
