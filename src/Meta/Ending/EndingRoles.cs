namespace Velto.Meta;

// The screens that the end of a level can lead to. A singleton implements each role, and a scene without it goes on.

/// <summary>A menu that the post-level queue may offer.</summary>
public interface IPostLevelMenu
{
    /// <summary>Calls back exactly once: at once with false when it shows nothing, or with true when it has been closed.</summary>
    void OpenMenu(Action<bool> onDone);
}

/// <summary>The triple-key chest.</summary>
public interface IChestMenu : IPostLevelMenu;

/// <summary>The offer to try a shop item.</summary>
public interface ITryoutMenu : IPostLevelMenu;

/// <summary>The player's climb in the leaderboard event.</summary>
public interface IRankPanel
{
    bool EventDone { get; }

    void OpenRankProgress(Action onClosed);
}

/// <summary>The safe that ends a mission.</summary>
public interface IVault
{
    void StartDecipherScene();

    /// <summary>Gives the vault's rewards without the visit.</summary>
    void GiveRewards();
}

/// <summary>The agency, which opens by itself once, after a vault.</summary>
public interface IAgency
{
    bool ShouldGoToAgency { get; }

    void GoToAgency();
}

/// <summary>The shop, which shows off an item that was just won.</summary>
public interface IShopScreen
{
    void OpenShop(ShopItem item, bool mainMenu);
}
