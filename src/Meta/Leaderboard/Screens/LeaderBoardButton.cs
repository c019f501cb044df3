/*
 * Shows the button's owner only when the vessel is in use; a press is tracked first and then opens
 * the leaderboard screen.
 */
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
