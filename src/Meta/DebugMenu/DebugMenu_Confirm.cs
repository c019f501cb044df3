/*
 * Holds one question at a time: OpenConfirm stores both actions and shows the view, and Answer
 * runs one of them.
 */
namespace Velto.Meta;

/// <summary>The debug menu's yes-or-no question.</summary>
public sealed class DebugMenu_Confirm : Singleton<DebugMenu_Confirm>
{
    public required SceneObject ViewObject { get; init; }

    private Action? onConfirm;
    private Action? onDecline;

    /// <summary>
    /// A new question replaces the actions of the last.
    /// </summary>
    public static void OpenConfirm(Action? onConfirm, Action? onDecline)
    {
        (Instance.onConfirm, Instance.onDecline) = (onConfirm, onDecline);
        Instance.ViewObject.SetActive(true);
    }

    public void Answer(bool confirmed)
    {
        // Hidden first, so that an action may open another question.
        ViewObject.SetActive(false);
        (confirmed ? onConfirm : onDecline)?.Invoke();
    }
}
