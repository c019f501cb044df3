/*
 * Lists screens to bring a bot to, each with a starting level, the play that gets there and, where
 * needed, a save to write and settings to replace. PlayTo serves the stops that wait for a button;
 * the others just let the game run, or go on into the next scene.
 */
namespace Velto.Playtest;

/// <summary>The tour's stops between levels.</summary>
public static class EndingStops
{
    private const string NoChest = "TripleKeyChest_Enabled=false";
    private const string NoTryout = "Shop_Tryout_Enabled=false";
    private const string NoCalendar = "DailyReward_Enabled=false";

    public static IReadOnlyList<TourStop> All { get; } =
    [
        new("between-gift", Level: 0, bot => PlayTo(bot, "Use Gift")),
        new("between-payout", Level: 1, bot => PlayTo(bot, "Decline")),
        new("between-payout-no-clues", Level: 1, bot => PlayTo(bot, "Decline"), null, "Clues_Enabled=false"),
        new("between-loss", Level: 2, bot => PlayTo(bot, "Decline", win: false)),
        new("between-continue", Level: 2, bot => PlayTo(bot, "Continue", win: false)),
        new("between-clue", Level: 1, bot => PlayTo(bot, "Next")),
        new("between-code", Level: 1, bot => PlayTo(bot, "To Vault"), null, "Missions_FirstMission=1"),
        new("between-level-reward", Level: 4, bot => PlayTo(bot, "Level Reward/Offer/Decline"), null, NoChest, NoTryout, NoCalendar),
        new("between-epic-reward", Level: 10, bot => PlayTo(bot, "Epic Reward/Offer/Decline"), null, NoChest, NoTryout, NoCalendar),
        new("between-calendar", Level: 3, bot => bot.Driver.Run(1), OnThirdDay),
        new("between-landing", Level: 8, FindAClueAndReturn, MidMission, NoChest, NoTryout, NoCalendar),
    ];

    private static void PlayTo(Bot bot, string button, bool win = true)
    {
        bot.PlayLevel(win);
        // The wanted button is looked for before a way on is pressed, so "Decline" or "Next" stays
        // unpressed although both are ways on. A path such as "Level Reward/Offer/Decline" matches
        // only that ending, so another Decline on the way is still pressed.
        bot.Driver.DeclineUntil(button);
        bot.Driver.Run(0.7f);
    }

    private static void FindAClueAndReturn(Bot bot)
    {
        bot.PlayLevel();
        // Returns three frames after the scene load count changes, so the next two seconds run in
        // the new scene.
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
