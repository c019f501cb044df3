namespace Velto.Meta;

/// <summary>Announces three keys after a level, and starts the visit of the chests.</summary>
public sealed class KeyMenuManager : Singleton<KeyMenuManager>, IPostLevelMenu
{
    public required Menu ChestPopUpMenu { get; init; }
    public required RewardsHolder RewardsHolder { get; init; }

    /// <summary>The two forms of the chest. Only the one that the setting names is built, and only when it is due.</summary>
    public required Template ChestRoom { get; init; }
    public required Template ChestScreen { get; init; }

    private Action<bool>? onDone;
    private bool visiting;

    public void OpenMenu(Action<bool> onDone)
    {
        this.onDone = onDone;
        if (Configs.NoUI || !KeysManager.ShouldOpenChestMenu)
        {
            Done(didView: false);
            return;
        }

        (Settings.Get<bool>("TripleKeyChest_3D_Enabled") ? ChestRoom : ChestScreen).Instantiate();
        ChestPopUpMenu.ForceClose();
        ChestPopUpMenu.Owner.SetActive(true);
        ChestPopUpMenu.Open();
        UIManager.Instance.TurnOff();
    }

    public void OpenChestMenu()
    {
        // The pop-up stays up until the transition covers it, and a second press would draw the rewards again.
        if (visiting) return;
        visiting = true;
        RewardsHolder.ResetHolders();
        var rewards = RewardsHolder.GetRewardsList();
        RewardsHolder.Advance();
        Msg.QueueMsg(new Chest_OpenMenuMsg(rewards, () => Done(didView: true)));
    }

    public void Done(bool didView) => onDone?.Invoke(didView);

    public void ClosePopUpMenu() => ChestPopUpMenu.Owner.SetActive(false);
}
