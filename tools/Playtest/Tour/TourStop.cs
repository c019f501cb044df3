/*
 * Describes a picture of the tour as data and gathers the whole tour in All, from the stops below
 * and the lists of the sibling classes. Launch creates a game with the stop's level, save and
 * settings, and Play takes that driver to the first game scene and then hands a new Bot to Reach.
 * The private methods are the steps from which the Reach actions are put together. Those that
 * return the Bot can be chained, as when In chooses a game mode and Show then plays on to a
 * moment.
 */
namespace Velto.Playtest;

/// <summary>One picture of the tour.</summary>
/// <param name="Level">The level that the player has reached.</param>
/// <param name="Reach">Plays from the first game scene to the moment of the picture.</param>
/// <param name="Save">Whatever else the player's save holds.</param>
public sealed record TourStop(string Name, int Level, Action<Bot> Reach, Action<Store>? Save = null, params string[] Settings)
{
    /// <summary>Frames in a row, from the moment that <see cref="Reach"/> ends, to judge a motion by; none takes one picture.</summary>
    public int Strip { get; init; }

    /// <summary>
    /// The order carries meaning: a name's position is saved as the location index and added to 12
    /// for the level, so the museum, at 3, is played at level 15. Other stops pass the bare
    /// position to InLocation. The array must also stay above All, because static initializers run
    /// in the order they are written and All reads it.
    /// </summary>
    private static readonly string[] Locations = ["office", "hotel", "servers", "museum", "prison", "sewers"];

    public static IReadOnlyList<TourStop> All { get; } =
    [
        new("tutorial", Level: 0, bot => bot.Show(() => Swiping.Hint != null, thenSeconds: 0.8f)),
        new("landing", Level: 2, bot => bot.Driver.Run(2)),
        new("slow-motion", Level: 2, bot => bot.Show(() => Time.Scale is > 0 and < 1, thenSeconds: 0.4f)),
        new("cut", Level: 2, bot => Finish(bot, win: false, thenSeconds: 0.7f)),
        .. new[] { "Cowboy", "King", "Witch" }.Select(skin =>
            new TourStop($"cut-{skin.ToLowerInvariant()}", Level: 2, bot => Finish(Wearing(bot, skin), win: false, thenSeconds: 0.7f))),
        new("clue", Level: 1, bot => bot.Show(() => Swiping.Hint == jumpDirection.DownRight, thenSeconds: 0.8f)),
        new("prop", Level: 3, bot => bot.Show(() => Swiping.Hint != null, thenSeconds: 0.8f)),
        new("prop-hint-trolley", Level: 3, bot => Meeting(bot, "props/luggage-cart"), InLocation(1, hinted: false)),
        new("tutorial-last-laser", Level: 0, bot => bot.Show(LastLaserAtTheCamera, thenSeconds: 0)),
        new("win", Level: 2, bot => Finish(bot, win: true, thenSeconds: 2)),
        new("agency", Level: 2, bot => EnterAgency(bot, upgrades: 0)),
        new("agency-finished", Level: 2, bot => EnterAgency(bot, upgrades: 3)),
        .. AgencyStops.All,
        new("settings", Level: 2, bot => Visit(bot, "Open Settings")),
        new("league-invitation", Level: 2, bot => bot.Driver.Run(1), store => store.Delete("VesselDone")),
        new("league-wait", Level: 2, bot => Visit(bot, "Ranks")),
        new("league-reminder", Level: 8, Remind, store => store.Delete("VesselDone"), NoCalendar),
        .. TreasureStops.All,
        .. Locations.Select((name, index) =>
            new TourStop($"location-{name}", Level: 12 + index, AtThirdLaser, InLocation(index), "BonusLevel_Enabled=false")),
        new("servers-waiting-laser", Level: 14, bot => BeamsWaiting(bot, thenSeconds: 0.3f), InLocation(2), "BonusLevel_Enabled=false"),
        .. EndingStops.All,
        .. ShopStops.All,
        .. PraiseStops.All,
        .. StripStops.All,
        new("police", Level: 3, bot => Tripping(bot).Show(() => PlayerMovement.Instance.Died, thenSeconds: 2.4f), InLocation(1)),
        new("bonus", Level: 5,
            bot => In(bot, new BonusGamePlay()).Show(() => BonusLevelManager.Instance.CurrentMultiplier == 2, thenSeconds: 0.1f)),
        new("zip-line", Level: 21, bot => bot.Show(() => RopeCashManager.Instance.Count == 6, thenSeconds: 0.05f), InLocation(3)),
        new("floating", Level: 9, bot => In(bot, new FloatingGameplay()).Show(GateAhead, thenSeconds: 0), InLocation(2), NoCalendar),
        new("vip-introduction", Level: 8, bot => bot.Driver.Run(1), store => store.SetInt("Vip_DidViewPopUp", 0), Settings: NoCalendar),
        new("vip-offer", Level: 9, bot => bot.Driver.Run(3), Settings: NoCalendar),
        new("vip-landing", Level: 9, TakeVipOffer, Settings: NoCalendar),
        new("vip-grid", Level: 9, bot => AtThirdLaser(In(bot, new MatrixGamePlay())), InLocation(0)),
        new("vip-playground", Level: 9, bot => AtThirdLaser(In(bot, new SquidGamePlay())), InLocation(0)),
    ];

    /// <summary>
    /// The run's own settings are kept and the stop's follow them, but a Save already in the
    /// options is replaced, not called. The given options are left unchanged, as the with
    /// expression makes a copy, so they can serve for the next stop.
    /// </summary>
    public GameDriver Launch(DriverOptions options) => new(options with
    {
        Settings = [.. options.Settings, .. Settings],
        Save = store =>
        {
            // The level comes first, so that the stop's own Save can overwrite or delete what
            // reaching the level has stored.
            store.Reach(Level);
            Save?.Invoke(store);
        },
    });

    public void Play(GameDriver driver)
    {
        // Reach actions count on starting in the first game scene, so this must come before them.
        driver.RunToGameScene();
        Reach(new Bot(driver));
    }

    private static void Visit(Bot bot, string button)
    {
        bot.Driver.Press(button);
        bot.Driver.Run(1);
    }

    private static void Finish(Bot bot, bool win, float thenSeconds)
    {
        bot.PlayLevel(win);
        bot.Driver.Run(thenSeconds);
    }

    private static void EnterAgency(Bot bot, int upgrades)
    {
        ShopItemsHolder.Instance.UnlockEverything(withSpecial: true);
        ResourceManager.Instance.AddResource(ResourceType.Cash, 250);
        // Set before the agency is entered, so that it is entered with the upgrades already in
        // place.
        foreach (var data in Agency.Instance.Datas) data.UpgradeIndex = upgrades;
        Agency.GoToAgency();
        bot.Driver.Run(1);
    }

    /// <summary>The small invitation that comes back between levels, beside the landing page's tiles.</summary>
    private static void Remind(Bot bot)
    {
        bot.Driver.Press("Not Now");
        // The full invitation has been turned down by now. The flag is cleared before the panel
        // opens, so that it does not open as a first showing.
        VesselFlags.FirstShow.Value = false;
        VesselUIPanel.Instance.OpenPanel();
        bot.Driver.Run(1);
    }

    private static void TakeVipOffer(Bot bot)
    {
        bot.Driver.Press("VIP Offer");
        bot.Driver.RunUntil(GameplayManager.ClassifiedGameplay);
        bot.Driver.Run(1);
    }

    private static Bot Wearing(Bot bot, string skin)
    {
        // The skin must exist, and it is owned before it is equipped. Two frames then pass before
        // the caller plays on.
        var item = ShopItemsHolder.Instance.GetItemByName(skin)!;
        item.Reward(doAnimation: false);
        item.Equip();
        bot.Driver.Step(2);
        return bot;
    }

    private static Bot In(Bot bot, GamePlayType mode)
    {
        bot.Driver.PlayAs(mode);
        return bot;
    }

    private static Bot Tripping(Bot bot)
    {
        // Plays until the next laser holds something to trip over, waits for it, and swipes a way
        // that is not among those open now. The caller then waits for the agent's death. At least
        // one way must be closed, as the first of them is taken by index.
        bot.PlayUntil(() => Swiping.NextLaser?.Owner.GetInChildren<TackleObject>() != null);
        var prop = bot.Driver.WaitForLaser();
        bot.Driver.Swipe(Swiping.Others(prop.OpenNow())[0]);
        return bot;
    }

    /// <summary>
    /// Lasers come toward the agent with growing Z, so this turns true once a laser with blades has
    /// come past 22. With no current laser it is false, so it can be polled from the start of the
    /// level.
    /// </summary>
    private static bool GateAhead() => LaserManager.Instance.LaserHolder.CurrentLaser?.Owner is { Position.Z: > 22 } laser
        && laser.GetInChildren<Blade>() != null;

    /// <summary>
    /// Holds from 0.6 short of the camera onward: with the camera at Z 10, a last laser at 9.3 is
    /// still too far and one at 9.5 is there.
    /// </summary>
    private static bool LastLaserAtTheCamera() => LaserManager.Instance.LaserHolder.CurrentLaser?.Owner is { } laser
        && laser.Get<LastLaser>() != null && laser.Position.Z > Camera.Main.Owner.Position.Z - 0.6f;

    /// <summary>Lets the next laser of beams come to its waiting point untouched, while the scenery runs past it.</summary>
    /// <remarks>The bot swipes at a laser before it has stopped, so it must stand aside once the laser is on its way.</remarks>
    private static void BeamsWaiting(Bot bot, float thenSeconds)
    {
        bot.PlayUntil(() => Swiping.NextLaser?.Owner.GetInChildren<BeamRenderer>() != null);
        bot.Driver.WaitForLaser();
        bot.Driver.Run(thenSeconds);
    }

    private static void AtThirdLaser(Bot bot)
    {
        // The listener is added before play starts, so the first laser is counted too. At a count
        // of 2 the third laser is the next to come, and WaitForLaser then lets it arrive before
        // the picture.
        var passed = 0;
        Msg.AddListener<Laser_LaserPassed>(() => passed++);
        bot.PlayUntil(() => passed == 2);
        bot.Driver.WaitForLaser();
    }

    /// <summary>Opens the level with a prop, and waits for its hint without swiping at it first.</summary>
    private static void Meeting(Bot bot, string prop)
    {
        // Takes the first place among the selected lasers, and does so before the bot plays into
        // the level. After that only the driver runs, so no swipe can come before the hint.
        LaserManager.Instance.LaserSpawner.LaserSelector.SelectedLasers[0] = bot.Driver.Game.Assets.Load<Template>(prop);
        bot.PlayUntil(() => Swiping.InLevel);
        bot.Driver.RunUntil(() => Swiping.Hint != null);
    }

    private static Action<Store> InLocation(int index, bool hinted = true) => store =>
    {
        // This runs when the save is written, not when the stop is listed. A 1 below marks the
        // hint for props as already seen, while the trolley's stop passes false, which stores 0,
        // because it waits for that hint to show.
        store.SetInt("EnvManager_CurrentIndex", index);
        store.SetInt("Props_DidViewFTUE", hinted ? 1 : 0);
    };
}
