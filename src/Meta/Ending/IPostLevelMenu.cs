namespace Velto.Meta;

/// <summary>A menu that the post-level queue may offer.</summary>
public interface IPostLevelMenu
{
    /// <summary>Calls back exactly once: at once with false when it shows nothing, or with true when it has been closed.</summary>
    void OpenMenu(Action<bool> onDone);
}
