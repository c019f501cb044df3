/*
 * Takes the count from Agency once at the start and again at each resource change, until it is
 * destroyed.
 */
namespace Velto.Meta;

/// <summary>The badge that counts the upgrades on offer.</summary>
public sealed class Agency_UpgradeCount : Component
{
    public required SceneObject UpgradeCountPanel { get; init; }
    public required Text UpgradeCountText { get; init; }

    protected override void OnStart()
    {
        Msg.AddListener<Resource_ResourceChangedMsg>(Count);
        // The message reports changes alone, so the opening count is taken here.
        Count();
    }

    protected override void OnDestroy() => Msg.RemoveListener<Resource_ResourceChangedMsg>(Count);

    private void Count()
    {
        var count = Agency.GetUpgradeCount();
        if (count > 0) UpgradeCountPanel.SetActive(true);
        UpgradeCountText.Value = $"{count:00}";
    }
}
