/*
 * Carries a pop-up's wording and icon in a record, which SetData copies onto the widgets.
 */
namespace Velto.Framework;

/// <summary>What a pop-up says.</summary>
public sealed record PopUpMenuData
{
    public string TopText { get; init; } = "";
    public string Title { get; init; } = "";
    public string Description { get; init; } = "";
    public string ButtonText { get; init; } = "";
    public Sprite? Icon { get; init; }
}

/// <summary>Fills in a pop-up's texts and icon.</summary>
public sealed class PopUpMenuUI : Component
{
    public required Text TopText { get; init; }
    public required Text Title { get; init; }
    public required Text Description { get; init; }
    public required Text ButtonText { get; init; }
    public required Image Icon { get; init; }

    /// <summary>
    /// Each widget is overwritten, so a pop-up that is filled a second time keeps nothing of the
    /// earlier data: texts left out of the record become empty, and an icon left out becomes null.
    /// </summary>
    public void SetData(PopUpMenuData data)
    {
        TopText.Value = data.TopText;
        Title.Value = data.Title;
        Description.Value = data.Description;
        Icon.Sprite = data.Icon;
        ButtonText.Value = data.ButtonText;
    }
}
