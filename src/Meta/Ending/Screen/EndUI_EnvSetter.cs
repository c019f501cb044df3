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

    public void SetEnv()
    {
        var mission = CollectibleManager.GetCollectibleData();
        EnvName.Value = mission.GetEnvironmentName();
        EnvIcon.Sprite = mission.GetEnvironmentIcon();
        if (mission.DidCompleteEnv())
        {
            if (CodesManager.VaultEnabled)
            {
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
