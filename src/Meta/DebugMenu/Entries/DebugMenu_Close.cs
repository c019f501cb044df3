namespace Velto.Meta;

/// <summary>Restarts from the loading scene.</summary>
public sealed class DebugMenu_Close : Component
{
    public void Pressed() => DebugMenu.Restart();
}
