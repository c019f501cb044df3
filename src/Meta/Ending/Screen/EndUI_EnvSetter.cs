namespace Velto.Meta;

/// <summary>Names the location on the clue view, and shows the way on: to the vault, or to the next level.</summary>
public sealed class EndUI_EnvSetter : Component
{
    public required Text EnvName { get; init; }
    public required Image EnvIcon { get; init; }
    public required SceneObject NextButton { get; init; }
    public required UIAnimation NextButtonMenu { get; init; }
    public required SceneObject GoToVaultButton { get; init; }
    public required UIAnimation GoToVaultMenu { get; init; }
    public UIAnimation? NewLocationUnlockedMenu { get; init; }
    public Text? Title { get; init; }

    /// <summary>The title over a mission that an earlier level finished, when this one found no clue.</summary>
    public string EarlierVaultTitle { get; init; } = "";

    public CollectibleSystem_LocationSetter? Ring { get; init; }

    public void SetEnv()
    {
        var mission = CollectibleManager.GetCollectibleData();
        EnvName.Value = mission.GetEnvironmentName();
        EnvIcon.Sprite = mission.GetEnvironmentIcon();
        if (mission.DidCompleteEnv())
        {
            // The view only opens without a clue to offer a vault earned before, whose ring has nothing left to count.
            var earlier = !EndingManager.Instance.DidCollect;
            if (earlier) Title?.Value = EarlierVaultTitle;
            if (CodesManager.VaultEnabled)
            {
                if (earlier) Ring?.FlipToCode();
                GoToVaultButton.SetActive(true);
                GoToVaultMenu.Open();
                return;
            }
            DecipherRoutine.Instance.GiveRewards();
            NewLocationUnlockedMenu?.Open();
        }
        NextButton.SetActive(true);
        NextButtonMenu.Open();
    }
}
