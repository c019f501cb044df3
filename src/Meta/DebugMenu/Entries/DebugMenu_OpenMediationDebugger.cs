/*
 * Opens the ad mediation's own debugger through the service registry.
 */
namespace Velto.Meta;

public sealed class DebugMenu_OpenMediationDebugger : Component
{
    public void Pressed() => Game.Current.Services.Get<IAdMediation>().ShowDebugger();
}
