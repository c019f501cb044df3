namespace Velto.Meta;

/// <summary>The try-out's turn in the post-level queue. Its pop-up is built only when there is an offer.</summary>
public sealed class ShopTryoutMenu : Singleton<ShopTryoutMenu>, IPostLevelMenu
{
    public required ResourceMenu TryoutMenu { get; init; }

    public void OpenMenu(Action<bool> onDone)
    {
        if (!ShopTryout.Instance.ShouldOpenMenu)
        {
            onDone(false);
            return;
        }
        TryoutMenu.Open();
        TryoutMenu.GetComponent<ShopTryOutUI>().OpenMenu(onDone);
    }
}
