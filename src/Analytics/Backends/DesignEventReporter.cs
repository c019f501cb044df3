/*
 * Formats reports into ids and sends them to the analytics service. AnalyticsReporter picks an
 * operation by the report's exact run-time type, so the parameter type decides what a method
 * hears, not its name. Most operations go through Design, some by way of ItemReward or Tryout.
 * Levels played, won and lost also go through Progress, while ChurnTracker and AdEvent call the
 * service directly. The ids mix literals with values from the report, so editing a literal here
 * makes the service receive a differently named event. No counts are kept here; they arrive inside
 * the reports.
 */
namespace Velto.Analytics;

/// <summary>The table that turns each report into design events, whose ids are segments joined by colons.</summary>
public sealed class DesignEventReporter : CustomAnalyticsReporter
{
    /// <summary>
    /// Looked up at each use rather than stored, so a call reaches whatever the current game has
    /// registered at that moment.
    /// </summary>
    private static IAnalytics Service => Game.Current.Services.Get<IAnalytics>();

    /// <summary>
    /// The day number is the last segment, so day 3 gives Login:NewDay:3, and each day is an event
    /// of its own.
    /// </summary>
    public override void OnNewDayLogin(Reporting_Login_NewDayLoginMsg r) => Design($"Login:NewDay:{r.DayNumber}");
    public override void SameDayLoginMsg(Reporting_Login_SameDayLoginMsg r) => Design($"Login:SameDay:{r.Number}");
    public override void OpenedNotification(Reporting_Login_ThroNotificationMsg r) => Design("Login Notification");

    /// <summary>
    /// One finished game becomes four separate events, so the service can count each fact alone but
    /// gets no id that ties them together. Win and SpecimenCollected print as True or False. The
    /// report's Difficulty is not sent.
    /// </summary>
    public override void GameReport(Reporting_Game_GameReportMsg r) => Design(
        $"GameReport:Level:{r.Level}",
        $"GameReport:Win:{r.Win}",
        $"GameReport:DeathLaser:{r.DeathLaser}",
        $"GameReport:Specimen Collected:{r.SpecimenCollected}");
    /// <summary>
    /// The totals are segments of the ids, not numeric values: 5 games with 3 wins give Game:Game
    /// Per Session:5, Game:Win Per Session:3 and Game:Lose Per Session:2.
    /// </summary>
    public override void GameSessionEnded(Reporting_Game_SessionEnded r) =>
        Design($"Game:Game Per Session:{r.NumberOfGames}", $"Game:Win Per Session:{r.Wins}", $"Game:Lose Per Session:{r.Lost}");

    /// <summary>
    /// Opens the progression for the level with Start; LevelWon closes it with Complete and
    /// LevelLost with Fail. All three must format the level through Progress, or the service would
    /// see the start and the end under different names.
    /// </summary>
    public override void LevelPlayed(Reporting_Game_LevelPlayedMsg r)
    {
        Design($"Level:Played:{r.Level}");
        Progress(ProgressionStatus.Start, r.Level);
    }

    public override void LevelReachedMsg(Reporting_Game_LevelReachedMsg r) => Design($"Level:Reached:{r.Level}");

    public override void LevelWon(Reporting_Game_LevelWonMsg r)
    {
        Progress(ProgressionStatus.Complete, r.Level);
        Design($"Level:Won:{r.Level}");
    }

    /// <summary>
    /// The level and the repeat number go out as two independent ids: repeat 2 of level 7 gives
    /// Level:Repeated:7 and Level:RepeatNumber:2.
    /// </summary>
    public override void LevelRepeated(Reporting_Game_LevelRepeatedMsg r) =>
        Design($"Level:Repeated:{r.Level}", $"Level:RepeatNumber:{r.Repeat}");

    public override void LevelLost(Reporting_Game_LevelLostMsg r)
    {
        Progress(ProgressionStatus.Fail, r.Level);
        Design($"Level:Lost:{r.Level}");
    }

    /// <summary>
    /// The laser's name is the second segment, ahead of the measure, so the three ids of one report
    /// share the prefix Laser and that name.
    /// </summary>
    public override void LaserTrack(Reporting_Laser_LaserTrackMsg r) => Design(
        $"Laser:{r.Laser}:Swipe Direction:{r.SwipeDirection}",
        $"Laser:{r.Laser}:Did Die:{r.DidDie}",
        $"Laser:{r.Laser}:Time:{r.Timer}");

    public override void OutlineEnabled(Reporting_Outline_EnabledMsg r) => Design($"Feature:Outline:Enabled:{r.Enabled}");

    /// <summary>
    /// Sets a custom dimension on the service instead of sending an event, so no design id carries
    /// the churn test.
    /// </summary>
    public override void ChurnTracker(Reporting_ChurnTracker r) => Service.SetCustomDimension01(r.ChurnTest);

    public override void BonusLevelPlayed(Reporting_BonusLevel_Played r) => Design($"BonusLevel:Played:{r.Number}");
    public override void BonusLevelCompleted(Reporting_BonusLevel_Completed r) => Design($"BonusLevel:Completed:{r.Number}");
    public override void BonusLevelCashCollected(Reporting_BonusLevel_CashCollected r) => Design($"BonusLevel:Cash:{r.Cash}");
    /// <summary>
    /// These ids have the extra segment Collected, which keeps their cash apart from the
    /// BonusLevel:Cash ids of BonusLevelCashCollected.
    /// </summary>
    public override void BonusLevelCashAndRings(Reporting_BonusLevel_CashAndRings r) =>
        Design($"BonusLevel:Collected:Cash:{r.Cash}", $"BonusLevel:Collected:Rings:{r.Rings}");

    public override void VipButtonClicked(Reporting_Vip_ButtonClicked r) =>
        Design($"Vip:ButtonClicked:{r.ClickNumber}", $"Vip:LevelVip:{r.Level}");
    public override void VipLevelStarted(Reporting_Vip_LevelStarted r) => Design($"Vip:LevelPlayed:{r.Name}:{r.PlayedCount}");
    /// <summary>
    /// The result is spelt Win or Lose here, unlike GameReport, where the bool prints as True or
    /// False. The WinRate id holds one outcome, not a rate; the rate comes from comparing how often
    /// the two ids occur.
    /// </summary>
    public override void VipLevelEnded(Reporting_Vip_LevelEnded r) =>
        Design($"Vip:LevelCompleted:{r.Name}:{r.PlayedCount}", $"Vip:WinRate:{r.Name}:{(r.Win ? "Win" : "Lose")}");

    public override void EndingRingsCollected(Reporting_Ending_EndingRingsCollected r) =>
        Design($"Endings:Rigs Collected:{r.Combo}");
    public override void EndingClaimed(Reporting_Ending_Claimed r) => Design($"Ending:Claimed:{r.ClaimMultiplier}");

    public override void AppRatingViewed(Reporting_AppRating_Viewed r) => Design("AppRating:Viewed");

    public override void GameSessionMsg(Reporting_GameSession_Msg r) => Design($"GameSession:{r.Level}:{r.Msg}");

    /// <summary>
    /// Refunds are grouped by item name alone, whereas viewed, equipped and bought items have the
    /// view type in front of the name.
    /// </summary>
    public override void ShopRefund(Reporting_Shop_RefundMsg r) => Design($"Shop:Refund:{r.Item.DisplayName}");
    public override void ShopOpened(Reporting_Shop_OpenMsg r) => Design("Shop:Opened");
    public override void ShopItemViewed(Reporting_Shop_ItemViewedMsg r) =>
        Design($"Shop:Viewed:{r.Item.ViewType}:{r.Item.DisplayName}");
    public override void ShopItemEquipped(Reporting_Shop_ItemEquippedMsg r) =>
        Design($"Shop:Equipped:{r.Item.ViewType}:{r.Item.DisplayName}");
    public override void ShopItemBought(Reporting_Shop_ItemBoughtMsg r) =>
        Design($"Shop:Bought:{r.Item.ViewType}:{r.Item.DisplayName}");
    public override void ShopPerSession(Reporting_Shop_PerSession r) =>
        Design($"Shop:PerSession:Opened:{r.Opened}", $"Shop:PerSession:Bought:{r.Buy}");
    public override void ShopRVCollected(Reporting_Shop_RVCollected r) =>
        Design($"Shop:RVCollected:{r.Item.ViewType}:{r.Item.DisplayName}");
    public override void ShopTrailTabPressed(Reporting_Shop_TrailTabPressed r) => Design($"Shop:Buttons:Trail:{r.OpenCount}");
    public override void ShopSkinTabPressed(Reporting_Shop_SkinTabPressed r) => Design($"Shop:Buttons:Skin:{r.OpenCount}");
    public override void ShopAnimationTabPressed(Reporting_Shop_AnimationTabPressed r) =>
        Design($"Shop:Buttons:Animation:{r.OpenCount}");
    public override void ShopOpenButtonPressed(Reporting_Shop_OpenButtonPressed r) => Design($"Shop:Buttons:Open:{r.OpenCount}");
    /// <summary>
    /// The item and the count are sent in separate ids, so the number of ids grows with items plus
    /// counts, not with their product. ShopRvWatched does the same.
    /// </summary>
    public override void ShopRvCompleted(Reporting_Shop_RvCompleted r) =>
        Design($"Shop:RvCompleted:{r.Item.DisplayName}", $"Shop:RvCompletedCount:{r.Count}");
    public override void ShopRvWatched(Reporting_Shop_RvWatched r) =>
        Design($"Shop:RvWatched:{r.Item.DisplayName}", $"Shop:RvWatchedCount:{r.Count}");

    /// <summary>
    /// Opening an offer reports just a count, as its payload holds no item. Claiming or declining
    /// does have an item and goes through Tryout. The offer names Try, Claim and FreeTry must match
    /// between the two forms, or one offer would split into two groups.
    /// </summary>
    public override void TryoutTryOpened(Reporting_Tryout_TryOpened r) => Design($"ShopTryout:Try:Opened:{r.Count}");
    public override void TryoutTryClaimed(Reporting_Tryout_TryClaimed r) => Tryout("Try", claimed: true, r);
    public override void TryoutTryDeclined(Reporting_Tryout_TryDeclined r) => Tryout("Try", claimed: false, r);
    public override void TryoutClaimOpened(Reporting_Tryout_ClaimOpened r) => Design($"ShopTryout:Claim:Opened:{r.Count}");
    public override void TryoutClaimClaimed(Reporting_Tryout_ClaimClaimed r) => Tryout("Claim", claimed: true, r);
    public override void TryoutClaimDeclined(Reporting_Tryout_ClaimDeclined r) => Tryout("Claim", claimed: false, r);
    public override void TryoutFreeTryOpened(Reporting_Tryout_FreeTryOpened r) => Design($"ShopTryout:FreeTry:Opened:{r.Count}");
    public override void TryoutFreeTryClaimed(Reporting_Tryout_FreeTryClaimed r) => Tryout("FreeTry", claimed: true, r);
    public override void TryoutFreeTryDeclined(Reporting_Tryout_FreeTryDeclined r) => Tryout("FreeTry", claimed: false, r);

    /// <summary>
    /// AdType here is the game's own GameAdType, whose printed form ends the id: TryoutRV gives
    /// Ads:Displayed Ads:TryoutRV. Renaming such a value therefore changes the event.
    /// </summary>
    public override void DisplayedAd(Reporting_Ads_DisplayAd r) => Design($"Ads:Displayed Ads:{r.AdType}");
    public override void WatchedAd(Reporting_Ads_WatchedAd r) => Design($"Ads:Watched Ads:{r.AdType}");
    public override void SkippedAd(Reporting_Ads_SkippedAd r) => Design($"Ads:Skipped Ads:{r.AdType}");

    /// <summary>
    /// Goes to the service's dedicated ad call, not to Design. The action and type are passed as
    /// numbers, so renumbering Ads.AdAction or Ads.AdType changes what the service is told. The
    /// report's Reward is not passed on.
    /// </summary>
    public override void AdEvent(Reporting_Ads_EventAd r)
    {
        Service.Ad((int)r.AdAction, (int)r.AdType, r.AdSdkName, r.AdPlacementId);
        Log.Info(r.ToString());
    }

    public override void AdsWatchedPerSession(Reporting_Ads_WatchedPerSession r) =>
        Design($"Ads:Watched Per Session:{r.AdsWatched}");
    public override void AdsRewardedNotReady(Reporting_Ads_RewardedNotReady r) => Design("Ads:Error:Rewarded Not Ready");
    public override void AdsInterstitialCooldown(Reporting_Ads_InterstitialCooldown r) => Design("Ads:Error:Interstitial Cooldown");
    public override void AdsInitialInterstitialCooldown(Reporting_Ads_InitialInterstitialCooldown r) =>
        Design("Ads:Error:Initial Interstitial Cooldown");
    public override void AdsErrorCooldownAfterRV(Reporting_Ads_CooldownAfterRV r) => Design("Ads:Error:CooldownAfterRV");
    /// <summary>
    /// The count is the lifetime number made by AdsTracker. AttributionTracker hears the same
    /// report and acts on it at 5 and 15.
    /// </summary>
    public override void AdsWatchedRvCount(Reporting_Ads_WatchedRVCount r) => Design($"Ads:Count:RV:{r.Count}");
    public override void AdsWatchedInterCount(Reporting_Ads_WatchedInterCount r) => Design($"Ads:Count:Inter:{r.Count}");

    public override void RewardPerSession(Reporting_Reward_PerSession r) => Design($"Reward:PerSession:{r.RewardPerSession}");
    /// <summary>
    /// Env stands where the coin rewards have Cash, so both kinds of reward share the prefix
    /// Reward:Rewarded and the place that gave them.
    /// </summary>
    public override void RewardEnvRewarded(Reporting_Reward_EnvRewarded r) => Design($"Reward:Rewarded:{r.From}:Env:{r.Data.Name}");
    public override void RewardCoinDisplayed(Reporting_Reward_CoinDisplayed r) =>
        Design($"Reward:Displayed:{r.From}:Cash:{r.Amount}");
    public override void RewardCoinDeclined(Reporting_Reward_CoinDeclined r) => Design($"Reward:Declined:{r.From}:Cash:{r.Amount}");
    public override void RewardCoinRewarded(Reporting_Reward_CoinRewarded r) => Design($"Reward:Rewarded:{r.From}:Cash:{r.Amount}");
    /// <summary>
    /// The three shop rewards differ only in the word passed on, which ItemReward puts into all of
    /// its ids.
    /// </summary>
    public override void RewardShopDisplayed(Reporting_Reward_ShopDisplayed r) => ItemReward("Displayed", r);
    public override void RewardShopDeclined(Reporting_Reward_ShopDeclined r) => ItemReward("Declined", r);
    public override void RewardShopRewarded(Reporting_Reward_ShopRewarded r) => ItemReward("Rewarded", r);

    public override void Reward5LevelOpened(Reporting_Reward5Level_Opened r) => Design($"Reward5Level:Opened:{r.OpenCount}");
    /// <summary>
    /// The reward's type comes before its display name, so claims can be grouped by type. The
    /// Decipher operations below use the display name alone.
    /// </summary>
    public override void Reward5LevelClaimed(Reporting_Reward5Level_Claimed r) =>
        Design($"Reward5Level:Claimed:{r.Reward.GetRewardType()}:{r.Reward.GetRewardDisplayName()}");
    public override void Reward5LevelDeclined(Reporting_Reward5Level_Declined r) =>
        Design($"Reward5Level:Declined:{r.Reward.GetRewardType()}:{r.Reward.GetRewardDisplayName()}");

    public override void EpicRewardOpen(Reporting_EpicReward_Open r) => Design($"EpicReward:Opened:{r.OpenCount}");
    /// <summary>
    /// Claims count under ClaimedCount and refusals under DeclineCount; the two words are not
    /// formed alike, so neither can be derived from the other.
    /// </summary>
    public override void EpicRewardClaimed(Reporting_EpicReward_Claimed r) =>
        Design($"EpicReward:Claimed:{r.Item.DisplayName}", $"EpicReward:ClaimedCount:{r.ClaimCount}");
    public override void EpicRewardDeclined(Reporting_EpicReward_Declined r) =>
        Design($"EpicReward:Declined:{r.Item.DisplayName}", $"EpicReward:DeclineCount:{r.DeclineCount}");

    public override void DailyRewardClaimed(Reporting_DailyReward_Claimed r) => Design($"DailyReward:Claimed:{r.Day}");

    public override void CollectibleCollected(Reporting_Collectible_CollectedMsg r) =>
        Design($"Collectible:Collected:{r.CollectibleType}");
    public override void CollectibleLost(Reporting_Collectible_LostMsg r) => Design($"Collectible:Lost:{r.CollectibleType}");
    public override void CollectibleNoMore(Reporting_Collectible_NoMoreCollectibleMsg r) => Design("Collectible:Collected:NoMore");
    public override void CollectibleNumberUnlocked(Reporting_Collectible_NumberUnlockedMsg r) =>
        Design($"Collectible:Number:{r.Index}");
    public override void CollectibleUnlocked(Reporting_Collectible_UnlockedMsg r) => Design($"Collectible:Unlocked:{r.Name}");
    public override void CollectibleSpawned(Reporting_Collectible_SpawnedMsg r) =>
        Design($"Collectible:Spawned:{r.CollectibleType}");
    public override void CollectiblePerSession(Reporting_Collectible_PerSession r) =>
        Design($"Collectible:PerSession:Collected:{r.Collected}", $"Collectible:PerSession:Lost:{r.Lost}");

    /// <summary>
    /// The count is read from EnvData when the report is handled, not stored as a number in the
    /// report itself.
    /// </summary>
    public override void EnvPlayed(Reporting_Env_Played r) => Design($"Env:Played:{r.EnvData.Name}:{r.EnvData.PlayedCount}");
    public override void EnvUnlocked(Reporting_Env_Unlocked r) =>
        Design($"Env:Unlocked:{r.EnvData.Name}:{r.EnvData.UnlockedCount}");

    public override void DecipherRight(Reporting_Decipher_RightCodeEnteredMsg r) => Design("Decipher:Right");
    public override void DecipherWrong(Reporting_Decipher_WrongCodeEnteredMsg r) => Design("Decipher:Wrong");
    public override void DecipherStarted(Reporting_Decipher_StartedMsg r) => Design("Decipher:Started");
    public override void OnDecipherNormalReward(Reporting_Decipher_NormalReward r) =>
        Design($"Decipher:NormalReward:{r.Reward.GetRewardDisplayName()}");
    public override void OnDecipherEpicRewardDeclined(Reporting_Decipher_EpicRewardDeclined r) =>
        Design($"Decipher:EpicReward:Declined:{r.Reward.GetRewardDisplayName()}");
    public override void OnDecipherEpicRewardClaimed(Reporting_Decipher_EpicRewardClaimed r) =>
        Design($"Decipher:EpicReward:Claimed:{r.Reward.GetRewardDisplayName()}");
    public override void OnDecipherMsg(Reporting_Decipher_Msg r) => Design($"Decipher:Track:{r.Msg}");

    public override void TKCKeySpawned(Reporting_TKC_Spawned r) => Design("TKC:Key Spawned");
    public override void TKCKeyCollected(Reporting_TKC_Collected r) => Design("TKC:Key Collected");
    public override void TKCNoThanks(Reporting_TKC_NoThanksMsg r) => Design($"TKC:NoThanks:{r.WatchAdCount}");
    public override void TKCAnotherKeys(Reporting_TKC_AnotherKeysMsg r) => Design($"TKC:AnotherKeys:{r.WatchAdCount}");
    public override void TKCOpened(Reporting_TKC_OpenedMsg r) => Design($"TKC:Opened:{r.OpenCount}");

    /// <summary>
    /// The fixed id counts visits in total and the second marks which visit it was: the fifth sends
    /// Agency:Entered and Agency:Entered:5.
    /// </summary>
    public override void AgencyEntered(Reporting_Agency_Entered r) => Design("Agency:Entered", $"Agency:Entered:{r.EnterCount}");
    /// <summary>
    /// Sends three ids: the item's name alone, the name with the way it was paid, and the upgrade
    /// number with the way it was paid. Rv chooses between RV and Cash. Price is left out.
    /// </summary>
    public override void AgencyItemUpgraded(Reporting_Agency_ItemUpgraded r) => Design(
        $"Agency:ItemUpgraded:{r.Name}",
        $"Agency:{r.Name}:{(r.Rv ? "RV" : "Cash")}",
        r.Rv ? $"Agency:Upgrade:{r.Upgrade}:RV" : $"Agency:{r.Upgrade}:Cash");
    public override void AgencyDidAppear(Reporting_Agency_DidAppear r) => Design("Agency:DidAppear");
    public override void AgencyButtonPressed(Reporting_Agency_ButtonPressed r) =>
        Design("Agency:ButtonPressed", $"Agency:ButtonPressedCount:{r.PressCount}");

    /// <summary>
    /// Starts the analytics service as this component is created; nothing else in this class does
    /// so.
    /// </summary>
    protected override void OnCreate() => Service.Initialize();

    /// <summary>
    /// Makes one service call per id, in the order given. The text is passed unaltered, so a colon
    /// inside a display name would count as a further separator.
    /// </summary>
    private static void Design(params ReadOnlySpan<string> ids)
    {
        foreach (var id in ids) Service.Design(id);
    }

    /// <summary>
    /// Pads the level to at least three digits so that names sort in level order: 7 becomes
    /// Level007 and 42 becomes Level042. Longer numbers are not cut, so 1000 becomes Level1000.
    /// </summary>
    private static void Progress(ProgressionStatus status, int level) => Service.Progression(status, $"Level{level:D3}");

    /// <summary>
    /// Sends one fact under three groupings: by shop, by source and by item. With the word
    /// Declined, view type Skin, name Red and source Chest, the ids are Shop:Declined:Skin:Red,
    /// Reward:Declined:Chest:Skin:Red and ShopItem:Skin:Red:Declined:Chest.
    /// </summary>
    private static void ItemReward(string what, ItemRewardReport r)
    {
        var item = $"{r.Item.ViewType}:{r.Item.DisplayName}";
        Design($"Shop:{what}:{item}", $"Reward:{what}:{r.From}:{item}", $"ShopItem:{item}:{what}:{r.From}");
    }

    /// <summary>
    /// Takes the shared base class, so the six claimed and declined reports can use one body. Their
    /// own classes still matter, as the hub needs them to choose the operation.
    /// </summary>
    private static void Tryout(string offer, bool claimed, CountedItemReport r)
    {
        // Both words are chosen together because the counter is not the outcome plus Count: a
        // refusal pairs Declined with DeclineCount. Declining the Claim offer of item Red for the
        // third time gives ShopTryout:Claim:Declined:Red, ShopTryout:Claim:DeclineCount:3 and
        // ShopTryout:Item:Red:ClaimDeclined.
        var (outcome, counter) = claimed ? ("Claimed", "ClaimedCount") : ("Declined", "DeclineCount");
        Design(
            $"ShopTryout:{offer}:{outcome}:{r.Item.DisplayName}",
            $"ShopTryout:{offer}:{counter}:{r.Count}",
            $"ShopTryout:Item:{r.Item.DisplayName}:{offer}{outcome}");
    }
}
