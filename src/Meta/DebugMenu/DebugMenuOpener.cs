namespace Velto.Meta;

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
