namespace Velto.Meta;

/// <summary>The debug menu's status line.</summary>
public sealed class DebugMenu_Text : Singleton<DebugMenu_Text>
{
    public required Text DebugText { get; init; }

    public static void SetText(string text) => Instance.DebugText.Value = text;
}
