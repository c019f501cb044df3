/*
 * Decides, each time it is enabled, whether the panel shows at all, and where its numbers come
 * from. With clues on, ShowMission reads the current location's clue data and fills the slots.
 * With clues off, ShowPlays takes the percentages from EnvSelector and hides the slots. Both hand
 * the count to LocationSetter.
 */
namespace Velto.Meta;

/// <summary>The panel of a location's progress: its name, its percentage and a slot for each clue of the mission.</summary>
public sealed class CollectibleSystem_PartsSetter : Component
{
    /// <summary>The landing page's panel is for missions only.</summary>
    public bool LandingPage { get; init; }

    /// <summary>The payout's panel takes its place when clues are off.</summary>
    public bool RVPage { get; init; }

    /// <summary>
    /// Serves the landing page and the payout alike; EndingPanel serves the rest. Either may be
    /// null.
    /// </summary>
    public SceneObject? LandingPanel { get; init; }
    public SceneObject? EndingPanel { get; init; }
    public required Text LocationText { get; init; }
    public required CollectibleSystem_LocationSetter LocationSetter { get; init; }
    public List<CollectibleSystem_PartUI> PartsUI { get; init; } = [];

    protected override void OnEnable()
    {
        var clues = CollectibleManager.CluesEnabled;
        // With clues on, the payout's panel hides; with clues off, the landing page's does. A
        // panel with neither flag passes this first test both ways.
        if ((clues ? RVPage : LandingPage) || CollectibleManager.HiddenOnThisLevel || !GameplayManager.ShowLevelProgress())
        {
            Owner.SetActive(false);
            return;
        }
        (LandingPage || RVPage ? LandingPanel : EndingPanel)?.SetActive(true);
        if (clues) ShowMission(CollectibleManager.GetCollectibleData());
        else ShowPlays(EnvSelector.Instance);
    }

    private void ShowMission(Env_Collectible_Data mission)
    {
        LocationText.Value = mission.GetEnvironmentName();
        LocationSetter.SetFill(mission.GetEnvironmentPercentage(), mission.GetEnvironmentNextPercentage(), mission.DidCompleteEnv());
        // Loops over slots, not clues: with four slots and three clues the fourth is hidden, and
        // clues beyond the last slot are not shown.
        for (var i = 0; i < PartsUI.Count; i++)
        {
            if (i < mission.Collectibles.Count) PartsUI[i].SetCollectible(mission.Collectibles[i]);
            else PartsUI[i].PartParent.SetActive(false);
        }
    }

    private void ShowPlays(EnvSelector order)
    {
        LocationText.Value = EnvManager.Instance.GetCurrentEnv().Name;
        LocationSetter.SetFill(order.GetPercentage(), order.GetNextPercentage(), order.DidCompleteEnv());
        foreach (var slot in PartsUI) slot.Owner.SetActive(false);
    }
}
