/*
 * Each Agency_Item calls UpdateButtonPosition from its LateUpdate, which makes the item's button
 * the first time and from then on moves or hides it. The progress display is separate and changes
 * when UpdateUI runs, on load or through ReInitialize.
 */
namespace Velto.Meta;

/// <summary>The room's progress display, and the upgrade buttons that float over its objects.</summary>
public sealed class Agency_UI : Singleton<Agency_UI>
{
    public required Template UpgradeButtonPrefab { get; init; }
    public required SceneObject ContentTransform { get; init; }
    public required Image ProgressFillImages { get; init; }
    public required Text ProgressUpgradeLevel { get; init; }

    private readonly Dictionary<Agency_Item, Agency_UpgradeButton> buttons = [];

    public void UpdateButtonPosition(Agency_Item item, SceneObject place)
    {
        if (!buttons.TryGetValue(item, out var button))
        {
            buttons[item] = button = UpgradeButtonPrefab.Instantiate(ContentTransform).Require<Agency_UpgradeButton>();
            button.Owner.Name = $"Upgrade {item.MyData.DisplayName}";
            // ShowAt reads the item again when it activates the button, so it has to be set before
            // that call.
            button.SetItem(item);
        }

        if (!item.CanUpgrade()) button.Disable();
        else if (Camera.Existing is { } camera) button.ShowAt(camera.WorldToScreen(place.Position) with { Z = 0 });
    }

    public void ReInitialize()
    {
        foreach (var (item, button) in buttons) button.SetItem(item);
        UpdateUI(Agency_Holder.Instance.Items);
    }

    public void UpdateUI(IReadOnlyList<Agency_Item> items)
    {
        // With 3 of 4 items at the current cap the bar shows 0.75; without the cast, integer
        // division would give 0.
        ProgressFillImages.FillAmount = (float)items.Count(item => !item.CanUpgrade()) / items.Count;
        ProgressUpgradeLevel.Value = Agency.DidFinishAgency() ? "Max" : $"Level {Agency.CurrentMaxIndex}";
    }
}
