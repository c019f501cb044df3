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

/// <summary>The unmarked button that opens the debug menu from its fifth press on.</summary>
public sealed class DebugMenuOpener : Component
{
    private const int PressesNeeded = 5;

    private int counter;

    public void Pressed()
    {
        if (Configs.DebugBuild && ++counter >= PressesNeeded) OpenMenu();
    }

    public void OpenMenu() => DebugMenu.OpenMenu();
}

/// <summary>The debug menu's yes-or-no question.</summary>
public sealed class DebugMenu_Confirm : Singleton<DebugMenu_Confirm>
{
    public required SceneObject ViewObject { get; init; }

    private Action? onConfirm;
    private Action? onDecline;

    public static void OpenConfirm(Action? onConfirm, Action? onDecline)
    {
        (Instance.onConfirm, Instance.onDecline) = (onConfirm, onDecline);
        Instance.ViewObject.SetActive(true);
    }

    public void Answer(bool confirmed)
    {
        ViewObject.SetActive(false);
        (confirmed ? onConfirm : onDecline)?.Invoke();
    }
}

/// <summary>The debug menu's status line.</summary>
public sealed class DebugMenu_Text : Singleton<DebugMenu_Text>
{
    public required Text DebugText { get; init; }

    public static void SetText(string text) => Instance.DebugText.Value = text;
}
