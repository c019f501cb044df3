namespace Velto.Meta;

/// <summary>Runs all that follows a level: the interstitial, the payout, one extra menu, the clue view, and the way out.</summary>
public sealed class EndingManager : Singleton<EndingManager>, IEndSequence
{
    private const float CelebrationSeconds = 3;
    private const string GiftItem = "2. Default Trail";

    public required EndUI_DisplayText DisplayText { get; init; }
    public required EndUI_Specimen Specimen { get; init; }
    public required EndUI_Coins NormalRvCoins { get; init; }
    public required EndUI_EnvSetter EnvSetter { get; init; }
    public required SceneObject RvView { get; init; }
    public required SceneObject CollectibleView { get; init; }
    public required SceneObject FirstTimeView { get; init; }

    private bool shouldGoDecipher;
    private bool left;

    public bool DidWin { get; private set; }
    public bool DidCollect { get; private set; }
    public bool HasEnded { get; private set; }

    public bool DidCollectSpecimen() => DidCollect;

    public void GameEnded()
    {
        if (GameManager.IsFirstLevel() && Settings.Get<bool>("GamePlay_TrailMenuOnLevelZero")) FirstTimeView.SetActive(true);
        else if (DidWin) Delay(CelebrationSeconds, ShowAd);
        else ShowAd();
    }

    public void UseGift()
    {
        ShopItemsHolder.Instance.GetItemByName(GiftItem)?.ForceEquip();
        RestartGame();
    }

    public void OpenContinueButton() => Msg.QueueMsg(new ContinueButton_OpenMsg());

    public void ContinueButtonPressed() => RestartGame();

    public void GoToVaultButtonPressed() => DecipherRoutine.Instance.StartDecipherScene();

    public void RestartGame()
    {
        // Every continue control ends here, and a second press would skip a location.
        if (left) return;
        left = true;
        Msg.QueueMsg(new Reporting_GameSession_Msg("Session Ended"));
        // Not only after the level that led to the first vault: a visit cut short after its rewards leaves the opening owed.
        if (Agency.OpeningOwed)
        {
            GameManager.Instance.LeaveLevel();
            Agency.GoToAgency();
        }
        else
        {
            Msg.QueueMsg(new Game_RestartGame());
        }
        // The vault's rewards moved the location on as they were given; a finished mission that is still current moves on here.
        if (shouldGoDecipher && CollectibleManager.CluesEnabled && CollectibleManager.Instance.ShouldGoToDecipherScene())
        {
            EnvManager.Instance.AdvanceEnv();
        }
    }

    protected override void OnStart()
    {
        Msg.AddListener<Game_GameEnded>(OnGameEnded);
        Msg.AddListener<Collectible_SpecimenCollected>(OnCollectedSpecimen);
    }

    private static void Announce(string step) => Msg.QueueMsg(new EndUI_Msg(step));

    private void OnGameEnded(Game_GameEnded ended) => (HasEnded, DidWin) = (true, ended.Success);

    private void OnCollectedSpecimen(Collectible_SpecimenCollected collected)
    {
        DidCollect = true;
        Specimen.SetSpecimen(true, CollectibleManager.Instance.GetCollectible(collected.MyType));
    }

    private void ShowAd()
    {
        Announce("Before Interstitial");
        var available = AdsManager.Instance.InterstitialAdAvailable();
        Announce(available ? "Show Interstitial" : "Intersitial Not Available");
        if (available) AdsManager.Instance.ShowInterstitialAd(OnDoneAd);
        else OnDoneAd(shown: false);
    }

    private void OnDoneAd(bool shown)
    {
        Announce("After Interstitial");
        if (shown) Msg.QueueMsg(new Ads_WatchedAd(GameAdType.GameEndedInter));
        ShowRvView();
    }

    private void ShowRvView()
    {
        RvView.SetActive(true);
        DisplayText.SetText(DidWin);
        NormalRvCoins.Initialize(DidWin, DidCollect, OnFinishedCollectingCoins);
    }

    private void OnFinishedCollectingCoins()
    {
        RvView.SetActive(false);
        shouldGoDecipher = CollectibleManager.Instance.ShouldGoToDecipherScene();
        OneMenu.Instance.OpenMenu(DidWin, DidCollect, shouldGoDecipher, OnDoneOneMenu);
    }

    private void OnDoneOneMenu()
    {
        // A reward may have opened the shop on its item; with no clue view to come back to, the level ends when it is closed.
        if (CollectibleManager.CluesEnabled) OpenCollectibleView();
        else if (ShopManager.Existing?.IsOpen == true) Msg.AddListener<Shop_CloseShopMsg>(RestartGame);
        else RestartGame();
    }

    private void OpenCollectibleView()
    {
        // A vault earned before a quit is offered here too, in a level that found no clue.
        if (!DidCollect && !CollectibleManager.Instance.VaultDue)
        {
            Announce("Collectible View Didn't Open");
            OpenContinueButton();
            return;
        }
        Announce("Collectible View Opened");
        CollectibleView.SetActive(true);
        EnvSetter.SetEnv();
    }
}
