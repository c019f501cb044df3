namespace Velto.Meta;

/// <summary>The landing page's way to the leaderboard.</summary>
public sealed class LeaderBoardButton : Component
{
    public required Button Leaderboardbutton { get; init; }

    public void LeaderBoardButtonPressed()
    {
        Online.Track("Leaderboard_LandingPageButton_Pressed");
        LeaderBoardUIManager.Instance.OpenLeaderboard();
    }

    protected override void OnStart() => Leaderboardbutton.Owner.SetActive(VesselManager.Instance.UseVessel);
}

/// <summary>The landing page's way to the prize wallet.</summary>
public sealed class VesselGameButton : Component
{
    public required Button VesselBtn { get; init; }

    public void Pressed()
    {
        var wallet = VesselManager.Instance;
        if (wallet.IsConnected || VesselManager.VesselDone.Value) wallet.ShowGame();
        else VesselUIPanel.Instance.OpenPanel(wallet.ShowGame);
    }

    protected override void OnStart() => VesselBtn.Owner.SetActive(VesselManager.Instance.UseVessel);
}

/// <summary>Marks the pages of the wallet's invitation.</summary>
public sealed class VesselUIPagesPanel : Component;
