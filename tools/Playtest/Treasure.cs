/*
 * Gives the bot ways to open chests and crack the safe, and lists the tour stops that show keys,
 * chests and the vault. Each skill pairs a condition with the action to take when it holds. Each
 * stop plays to a moment, often through Until, which then runs the game on a little so that the
 * picture falls later than the moment itself. The stops depend on the save or setting given beside
 * them, such as a full set of keys.
 */
namespace Velto.Playtest;

/// <summary>Plays the chest room and the vault, whose controls are things in the world and not buttons.</summary>
public static class Treasure
{
    public const string Flat = "TripleKeyChest_3D_Enabled=false";
    public const string ShortMission = "Missions_FirstMission=1";

    public static IEnumerable<BotSkill> Skills =>
    [
        new("Chest Room", _ => ClosedChests().Count > 0, bot => bot.Driver.Tap(bot.Pick(ClosedChests()).RewardPoint, 0.7f)),
        new("Keypad", _ => DecipherSafe.Existing is { IsWaiting: true }, CrackSafe),
    ];

    public static IEnumerable<TourStop> Stops =>
    [
        new("key", Level: 4, bot => WaitForKey(bot), KeyDue),
        new("key-caught", Level: 4, CatchKey, KeyDue),
        new("chest-pop-up", Level: 2, bot => Until(bot, () => bot.Driver.CanPress("Open Chests"), 1), ThreeKeys),
        new("chest-room", Level: 2, bot => EnterChestRoom(bot), ThreeKeys),
        new("chest-opening", Level: 2, bot => Until(EnterChestRoom(bot), () => ClosedChests().Count == 0, 0), ThreeKeys),
        new("chest-offer", Level: 2, bot => Until(bot, () => bot.Driver.CanPress("More Keys/Decline"), 0.5f), ThreeKeys),
        new("chest-prize", Level: 2, FindBestPrize, ThreeKeys),
        new("chest-screen", Level: 2, bot => Until(bot, () => bot.Driver.CanPress("More Keys/Decline"), 0.5f), ThreeKeys, Flat),
        new("vault-walk-in", Level: 2, bot => Until(ToVault(bot), () => DecipherSafe.Existing != null, 1.4f), null, ShortMission),
        new("vault-keypad", Level: 2, AtKeypad, null, ShortMission),
        new("vault-door", Level: 2, bot => Until(ToVault(bot), () => DecipherSafe.Existing?.Text.Color is { R: 0 }, 4.2f), null, ShortMission),
        new("vault-rewards", Level: 2, bot => Until(ToVault(bot), () => bot.Driver.CanPress("Haul/Next"), 0.5f), null, ShortMission),
        new("vault-epic", Level: 2, bot => Until(ToVault(bot), () => bot.Driver.CanPress("Epic/Decline"), 0.5f), null, ShortMission),
    ];

    public static void ThreeKeys(Store store) => store.SetInt("CollectedKeys", KeysManager.FullSet);

    public static void KeyDue(Store store) => store.SetInt("KeyDidSpawnLastGame", 0);

    /// <summary>Clicks on something in the world, as the uppermost camera shows it.</summary>
    public static void Tap(this GameDriver driver, SceneObject target, float thenSeconds = 0.1f)
    {
        // Projects through the active camera of greatest Depth, so the target must be something
        // which that camera shows, and at least one camera must be active.
        driver.Click(driver.Scene.Active<Camera>().MaxBy(camera => camera.Depth)!.WorldToScreen(target.Position).AsVector2());
        driver.Run(thenSeconds);
    }

    public static void TypeOnKeypad(this GameDriver driver, string keys)
    {
        // A key is found by the first character of its entry's Value, and First throws if no
        // active entry has it. The game runs for 0.1 seconds after each tap.
        foreach (var key in keys) driver.Tap(driver.Scene.Active<DecipherSafeNumberEntry>().First(entry => entry.Value[0] == key).Owner);
    }

    /// <summary>Plays until the laser that carries the key is waiting.</summary>
    public static Bot WaitForKey(Bot bot)
    {
        bot.PlayUntil(() => bot.Driver.Scene.Active<KeyPrefab>().Count > 0);
        bot.Driver.WaitForLaser();
        return bot;
    }

    public static Bot EnterChestRoom(Bot bot) => Until(bot, () => ClosedChests().Count > 0, 2.2f);

    /// <summary>Finds the one clue of a <see cref="ShortMission"/>, and presses the vault's button.</summary>
    public static Bot ToVault(Bot bot)
    {
        bot.PlayLevel();
        bot.Driver.DeclineUntil("To Vault");
        bot.Driver.Press("To Vault");
        return bot;
    }

    /// <summary>
    /// Empty both when there is no chest room and when none of its chests can be opened. A wait for
    /// zero must therefore see the room first, as chest-opening does through EnterChestRoom. Each
    /// call builds a new list, which does not follow later changes.
    /// </summary>
    public static List<Chest3D> ClosedChests() => [.. ChestRoom.Existing?.Chests.Where(chest => chest.CanBeOpened).Cast<Chest3D>() ?? []];

    private static Bot Until(Bot bot, Func<bool> moment, float thenSeconds)
    {
        bot.PlayUntil(moment);
        bot.Driver.Run(thenSeconds);
        return bot;
    }

    private static void CatchKey(Bot bot) => Until(WaitForKey(bot), () => KeysManager.CollectedKeys > 0, 0.5f);

    private static void FindBestPrize(Bot bot)
    {
        EnterChestRoom(bot);
        // Each round takes the offer of more keys if there is one, then taps one closed chest, or
        // waits a second if none is left. The limit is tested at the end of a round, so the 102nd,
        // with tries at 101, is the last.
        for (var tries = 0; bot.Driver.Scene.Active<Card3D>().Count == 0; tries++)
        {
            if (bot.Driver.CanPress("More Keys/Watch")) bot.Driver.Press("More Keys/Watch");
            if (ClosedChests() is [_, ..] closed) bot.Driver.Tap(bot.Pick(closed).RewardPoint, 0.7f);
            else bot.Driver.Run(1);
            if (tries > 100) throw new PlaytestException("The best prize was in none of the nine chests.");
        }
        bot.Driver.Run(0.5f);
    }

    private static void AtKeypad(Bot bot)
    {
        Until(ToVault(bot), () => DecipherSafe.Existing is { IsWaiting: true }, 0.5f);
        // Leaves out the last character, so that a code of 1234 is typed as 123 and the entry
        // stays incomplete.
        bot.Driver.TypeOnKeypad(DecipherSafe.Instance.MyCode.PinCode[..^1]);
    }

    private static void CrackSafe(Bot bot)
    {
        // At a Carelessness of 0.15, a draw of 0.1 types this extra entry and a draw of 0.4 does
        // not. Either way the code follows, typed as /1234- if it is 1234.
        if (bot.Random.Value < bot.Carelessness) bot.Driver.TypeOnKeypad("0-");
        bot.Driver.Run(0.6f);
        bot.Driver.TypeOnKeypad($"/{DecipherSafe.Instance.MyCode.PinCode}-");
    }
}
