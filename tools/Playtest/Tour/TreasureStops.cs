namespace Velto.Playtest;

/// <summary>The tour's stops at the keys, the chests and the vault.</summary>
public static class TreasureStops
{
    public static IReadOnlyList<TourStop> All { get; } =
    [
        new("key", Level: 4, bot => WaitForKey(bot), KeyDue),
        new("key-caught", Level: 4, CatchKey, KeyDue),
        new("chest-pop-up", Level: 2, bot => bot.ShowButton("Open Chests", 1), ThreeKeys),
        new("chest-room", Level: 2, bot => EnterChestRoom(bot), ThreeKeys),
        new("chest-opening", Level: 2, bot => EnterChestRoom(bot).Show(() => Treasure.ClosedChests().Count == 0, 0), ThreeKeys),
        new("chest-offer", Level: 2, bot => bot.ShowButton("More Keys/Decline"), ThreeKeys),
        new("chest-prize", Level: 2, FindBestPrize, ThreeKeys),
        new("chest-screen", Level: 2, bot => bot.ShowButton("More Keys/Decline"), ThreeKeys, FlatChests),
        new("vault-walk-in", Level: 2, bot => bot.ToVault().Show(() => DecipherSafe.Existing != null, 1.4f), null, ShortMission),
        new("vault-keypad", Level: 2, AtKeypad, null, ShortMission),
        new("vault-door", Level: 2, bot => bot.ToVault().Show(() => DecipherSafe.Existing?.Text.Color is { R: 0 }, 4.2f),
            null, ShortMission),
        new("vault-rewards", Level: 2, bot => bot.ToVault().ShowButton("Haul/Next"), null, ShortMission),
        new("vault-epic", Level: 2, bot => bot.ToVault().ShowButton("Epic/Decline"), null, ShortMission),
    ];

    private static void ThreeKeys(Store store) => store.SetInt("CollectedKeys", KeysManager.FullSet);

    private static void KeyDue(Store store) => store.SetInt("KeyDidSpawnLastGame", 0);

    /// <summary>Plays until the laser that carries the key is waiting.</summary>
    private static Bot WaitForKey(Bot bot)
    {
        bot.PlayUntil(() => bot.Driver.Scene.Active<KeyPrefab>().Count > 0);
        bot.Driver.WaitForLaser();
        return bot;
    }

    private static Bot EnterChestRoom(Bot bot) => bot.Show(() => Treasure.ClosedChests().Count > 0, 2.2f);

    /// <summary>
    /// Swipes for the key as soon as its gap is open. The seed puts it on any laser, and on a moving one the gap toward it
    /// may open only later in the laser's cycle, where a swipe for whatever is open now would miss it.
    /// </summary>
    private static void CatchKey(Bot bot)
    {
        var key = WaitForKey(bot).Driver.Scene.Active<KeyPrefab>().Single().Owner.Require<SphereCollider>();
        var (laser, toward) = (Swiping.NextLaser!, Bot.Toward(key));
        bot.Driver.RunUntil(() => laser.OpenNow().Contains(toward));
        bot.Driver.Swipe(toward);
        bot.Driver.RunUntil(() => KeysManager.CollectedKeys > 0);
        bot.Driver.Run(0.5f);
    }

    private static void FindBestPrize(Bot bot)
    {
        EnterChestRoom(bot);
        for (var tries = 0; bot.Driver.Scene.Active<Card3D>().Count == 0; tries++)
        {
            if (bot.Driver.CanPress("More Keys/Watch")) bot.Driver.Press("More Keys/Watch");
            if (Treasure.ClosedChests() is [_, ..] closed) bot.Driver.Tap(bot.Pick(closed).RewardPoint, 0.7f);
            else bot.Driver.Run(1);
            if (tries > 100) throw new PlaytestException("The best prize was in none of the nine chests.");
        }
        bot.Driver.Run(0.5f);
    }

    private static void AtKeypad(Bot bot)
    {
        bot.ToVault().Show(() => DecipherSafe.Existing is { IsWaiting: true }, 0.5f);
        bot.Driver.TypeOnKeypad(DecipherSafe.Instance.MyCode.PinCode[..^1]);
    }
}
