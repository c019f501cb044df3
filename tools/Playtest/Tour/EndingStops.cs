namespace Velto.Playtest;

/// <summary>The tour's stops between levels.</summary>
public static class EndingStops
{
    public static IReadOnlyList<TourStop> All { get; } =
    [
        new("between-gift", Level: 0, bot => bot.PlayTo("Use Gift")),
        new("between-payout", Level: 1, bot => bot.PlayTo("Decline")),
        new("between-payout-no-clues", Level: 1, bot => bot.PlayTo("Decline"), null, "Clues_Enabled=false"),
        new("between-loss", Level: 2, bot => bot.PlayTo("Decline", win: false)),
        new("between-continue", Level: 2, bot => bot.PlayTo("Continue", win: false)),
        new("between-bonus-nothing", Level: 2, EndABonusLevelEmptyHanded, null, NoChest, NoTryout, NoCalendar),
        new("between-clue", Level: 1, bot => bot.PlayTo("Next")),
        new("between-code", Level: 1, bot => bot.PlayTo("To Vault"), null, ShortMission),
        new("between-vault-due", Level: 1, EarnAVaultThenLoseALevel, null, ShortMission, NoChest, NoTryout, NoCalendar),
        new("between-level-reward", Level: 4, bot => bot.PlayTo("Level Reward/Offer/Decline"), null, NoChest, NoTryout, NoCalendar),
        new("between-epic-reward", Level: 10, bot => bot.PlayTo("Epic Reward/Offer/Decline"), null, NoChest, NoTryout, NoCalendar),
        new("between-calendar", Level: 3, bot => bot.Driver.Run(1), OnThirdDay),
        new("between-landing", Level: 8, FindAClueAndReturn, MidMission, NoChest, NoTryout, NoCalendar),
    ];

    /// <summary>
    /// Plays a bonus level without a swipe, its cash taken away as it comes: a lane can lay its bundles close enough to brush
    /// an agent who stands still, and which lanes come is the seed's choice.
    /// </summary>
    private static void EndABonusLevelEmptyHanded(Bot bot)
    {
        void TakeTheCash()
        {
            foreach (var cash in bot.Driver.Scene.Active<BonusCash>()) cash.Owner.SetActive(false);
        }
        bot.Driver.Stepping += TakeTheCash;
        bot.Driver.PlayAs(new BonusGamePlay());
        bot.Driver.RunUntil(() => bot.Driver.CanPress("Continue"), timeout: 60);
        bot.Driver.Stepping -= TakeTheCash;
        bot.Driver.Run(0.7f);
    }

    /// <summary>Leaves the game at the vault's button, and comes back to it after a level lost.</summary>
    private static void EarnAVaultThenLoseALevel(Bot bot)
    {
        bot.PlayTo("To Vault");
        bot.Driver.Relaunch();
        bot.Driver.RunToGameScene();
        bot.PlayTo("To Vault", win: false);
        bot.Driver.Run(1);
    }

    private static void FindAClueAndReturn(Bot bot)
    {
        bot.PlayLevel();
        bot.Driver.DeclineToNextLevel();
        bot.Driver.Run(2);
    }

    private static void OnThirdDay(Store store)
    {
        store.SetInt("DR_SavedVersion", 1);
        store.SetInt("DailyRewardsNormalIndex", 2);
    }

    private static void MidMission(Store store)
    {
        store.SetInt("EnvManager_CurrentIndex", 1);
        store.SetInt("CollectibleSystem_FirstMission", 0);
        store.SetInt("LandingPageScrollAnimation", 0);
    }
}
