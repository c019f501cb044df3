/*
 * A Chest_OpenMenuMsg prepares the rewards and starts a transition, during which EnterRoom shows
 * the room and begins the first turn. Update then passes taps to Chest3D, which calls back into
 * GetReward and OpenedCard. When the turn's last key is spent, OnKeysSpent either offers a video,
 * which starts another turn through the base class, or ends the visit.
 */
namespace Velto.Meta;

/// <summary>The chests as a room that the player is taken to. The ways out of it also leave the level.</summary>
public sealed class ChestRoom : ChestVisit<ChestRoom>
{
    /// <summary>The screen's name in reward reports.</summary>
    public const string Source = "TKC";

    private const float GlideDelay = 0.4f;
    private const float OfferDelay = 4;
    private const float FinishDelay = 1.5f;

    public required SceneObject MainUI { get; init; }
    public required Image CashReward { get; init; }
    public required Text CashRewardText { get; init; }
    public required Camera ChestCam { get; init; }
    public required Manipulator MoveCameraClose { get; init; }

    /// <summary>
    /// Set once BestReward is drawn, in whichever turn; FinishedAllKeys reports that prize as
    /// declined only while this is false.
    /// </summary>
    private bool didGetBestReward;

    public override Reward GetReward()
    {
        var reward = base.GetReward();
        if (reward != BestReward) return reward;
        reward.Rewarded(Source);
        didGetBestReward = true;
        return reward;
    }

    public override void OnNoThanks()
    {
        base.OnNoThanks();
        AnnounceClosed();
        EndingManager.Instance.ContinueButtonPressed();
    }

    /// <summary>Goes back to the location and to the post-level queue, instead of on to the next level.</summary>
    public void ContinueButtonPressed()
    {
        MainUI.SetActive(false);
        FullEnvironmentSelector.Instance.TurnOn();
        ViewObject.SetActive(false);
        UIManager.Instance.EnableMenu(UIManager.LandingPage);
        OnDone?.Invoke();
        AnnounceClosed();
    }

    protected override void OnStart()
    {
        // With the setting off the room never hears Chest_OpenMenuMsg, so it stays closed.
        if (Settings.Get<bool>("TripleKeyChest_3D_Enabled")) base.OnStart();
    }

    protected override void Update()
    {
        // Taps count only while the room's own camera is active, and those on a button must not
        // also open the chest behind it.
        if (!Input.PointerDown || !ChestCam.IsActive || PointerEvents.IsOverUI) return;
        if (Physics.Raycast(ChestCam.ScreenRay(Input.PointerPosition), out var hit)) hit.Collider.Owner.Get<Chest3D>()?.Press();
    }

    protected override void OnOpenChestMenu(Chest_OpenMenuMsg visit)
    {
        Msg.QueueMsg(new OneMenu_MenuOpened("Menu TKC Opened"));
        // Has to run before the lines below, which read the BestReward that it sets.
        base.OnOpenChestMenu(visit);
        TransitionScreen.Instance.StartTransition(EnterRoom, () => Delay(GlideDelay, MoveCamera));
        BestReward.Displayed(Source);

        CashReward.Sprite = BestReward.GetIcon();
        CashRewardText.Value = BestReward.GetText();
        // A reward with a text, such as an amount, uses the captioned image; one without uses the
        // plain image. Exactly one of the two is shown.
        var captioned = CashRewardText.Value.Length > 0;
        BestRewardImage.Owner.SetActive(!captioned);
        CashReward.Owner.SetActive(captioned);
    }

    protected override void OnKeysSpent()
    {
        TripleKeyPanel.SetActive(false);
        // The offer comes after 0 or 1 videos, and after 2 the visit ends, so it has at most three
        // turns, or nine keys.
        if (CanWatchAnother) Delay(OfferDelay, EnableWatchForMore);
        else Delay(FinishDelay, FinishedAllKeys);
    }

    private static void AnnounceClosed() => Msg.QueueMsg(new OneMenu_MenuClosed("Menu TKC Closed"));

    private void EnterRoom()
    {
        // Cleared before the view is shown, because chests register as they start and a later
        // clear could drop them.
        Chest3DAnimationManager.Clear();
        FullEnvironmentSelector.Instance.TurnOff();
        KeyMenuManager.Instance.ClosePopUpMenu();
        ViewObject.SetActive(true);
        MainUI.SetActive(true);
        Initialize();
    }

    private void MoveCamera() => MoveCameraClose.Play();

    private void EnableWatchForMore() => WatchAdForMorePanel.SetActive(true);

    private void FinishedAllKeys()
    {
        if (!didGetBestReward) BestReward.Declined(Source);
        Msg.QueueMsg(new ContinueButton_OpenMsg());
    }
}

/// <summary>The point in front of the room's camera that reward cards fly to.</summary>
public sealed class ChestCameraInstance : Singleton<ChestCameraInstance>;
