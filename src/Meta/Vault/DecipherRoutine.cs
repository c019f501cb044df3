namespace Velto.Meta;

/// <summary>Leads through the vault: the walk-in, the code, the door and the rewards, each step starting the next.</summary>
public sealed class DecipherRoutine : Singleton<DecipherRoutine>
{
    /// <summary>The room and its screen, built only for a visit.</summary>
    public required Template Vault { get; init; }
    public required DecipherRewards DecipherRewards { get; init; }

    private VaultSet set = null!;
    private SceneObject character = null!;
    private bool started;

    public Reward? CurrentReward { get; private set; }

    public void StartDecipherScene()
    {
        // The vault button can be pressed again until the transition covers it.
        if (started) return;
        started = true;
        Msg.QueueMsg(new Decipher_StartedMsg());
        Msg.QueueMsg(new OneMenu_MenuOpened("Decipher Started"));
        Msg.QueueMsg(new Decipher_Msg("Open"));
        if (Settings.Get<bool>("Decipher_SkipScene"))
        {
            Build();
            OnDoorOpen();
        }
        else
        {
            TransitionScreen.Instance.StartTransition(EnterRoom, WalkIn);
        }
    }

    /// <summary>Pays the mission's rewards without a visit.</summary>
    public void GiveRewards()
    {
        DecipherRewards.GiveRewards(give: true);
        MissionPaid();
    }

    /// <summary>
    /// The visit's rewards have just been given. All that follows from them happens in the same frame, so that the store
    /// keeps it as one with them: a visit cut short before this is offered again whole, and one cut short after it never.
    /// </summary>
    public void RewardsGiven()
    {
        DecipherRewards.Advance();
        CodesManager.Instance.CodeDone();
        MissionPaid();
    }

    private static void MissionPaid()
    {
        CollectibleManager.VaultPaid();
        EnvManager.Instance.AdvanceEnv();
    }

    private void Build()
    {
        // The end menu stays up when the room is skipped, and comes back when the shop has shown off the epic reward.
        EndingManager.Instance.CollectibleView.SetActive(false);
        set = Vault.Instantiate().Require<VaultSet>();
    }

    private void EnterRoom()
    {
        UIManager.Instance.TurnOff();
        FullEnvironmentSelector.Instance.TurnOff();
        Build();
        set.SafeScene.SetActive(true);
        character = ShopItemsHolder.Instance.ViewOf(ShopItemType.Skin).Instantiate(set.CharacterSpawnPoint);
        character.Require<PlayerTrail>().DisableTrails();
        DecipherSafe.Instance.Initialize();
    }

    private void WalkIn()
    {
        set.DecipherUI.Open();
        character.Require<Animator>().SetBool("Walk", true);
        set.PlayerMover.MovePlayer();
        set.CameraMover.MoveToPin(AskForCode);
    }

    private void AskForCode()
    {
        Msg.QueueMsg(new Decipher_Msg("Before Show Code"));
        set.DecipherUI.ShowCode();
        DecipherSafe.Instance.WaitForCode(OnRightCode);
    }

    private void OnRightCode(Reward? reward)
    {
        Msg.QueueMsg(new Decipher_Msg("Show Code Complete"));
        set.DecipherUI.HideCode();
        CurrentReward = reward;
        set.CameraMover.MoveToViewSafe(() => set.SafeDoor.OpenDoor(OnDoorOpen));
    }

    private void OnDoorOpen() => StartRoutine(DecipherRewards.ActivateCoroutine(set.DecipherUI.ShowRewards));
}
