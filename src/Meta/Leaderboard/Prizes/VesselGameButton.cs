/*
 * Opens the wallet's game for a player who is connected or has the stored Done flag; others see
 * the invitation first, which gets ShowGame as its closing step.
 */
namespace Velto.Meta;

/// <summary>The landing page's way to the prize wallet.</summary>
public sealed class VesselGameButton : Component
{
    public required Button VesselBtn { get; init; }

    public void Pressed()
    {
        var wallet = VesselManager.Instance;
        if (wallet.IsConnected || VesselFlags.Done.Value) wallet.ShowGame();
        else VesselUIPanel.Instance.OpenPanel(wallet.ShowGame);
    }

    protected override void OnStart() => VesselBtn.Owner.SetActive(VesselManager.Instance.UseVessel);
}
