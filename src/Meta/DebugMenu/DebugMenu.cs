namespace Velto.Meta;

/// <summary>The hidden menu of a debug build.</summary>
public sealed class DebugMenu : Singleton<DebugMenu>
{
    public bool CanOpenMenu { get; init; } = true;
    public required SceneObject ViewObject { get; init; }

    private bool shouldRestart;

    public static void OpenMenu()
    {
        if (Instance.CanOpenMenu) Instance.ViewObject.SetActive(true);
    }

    /// <summary>For controls whose change needs a fresh start.</summary>
    public void ShouldRestart() => shouldRestart = true;

    public void CloseMenu()
    {
        if (shouldRestart) Restart();
        ViewObject.SetActive(false);
    }

    /// <summary>Boots again. Only the switches stay: every other manager is made anew, and so listens exactly once.</summary>
    internal static void Restart()
    {
        foreach (var root in Game.Current.Scene.Roots)
        {
            if (root.Get<Configs>() == null && root.GetInChildren<LogPanel>() == null) root.EndWithScene();
        }
        Msg.CustomStart = null;
        GameSpeed.Set(1);
        Scene.Load(SceneIndices.Loading);
    }
}
