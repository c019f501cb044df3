/*
 * Draws one dot and moves it through three looks: next, current and done. LevelsScrollView first
 * forces a look, then either hides the dot or calls Init with its entry; the Play methods later
 * animate the change while the row scrolls.
 */
namespace Velto.Meta;

/// <summary>One level in the landing page's row: its number, or a gift for a bonus level.</summary>
public sealed class LevelDotDisplay : Component
{
    public required SceneObject ObjectView { get; init; }
    public required Text ThicklevelNumber { get; init; }
    public required Text ThinlevelNumber { get; init; }
    public required Menu AnimationToCurrent { get; init; }
    public required Menu AnimationToDone { get; init; }
    public required SceneObject Gift { get; init; }

    public bool IsCompleted { get; private set; }

    /// <summary>Shows an entry of the level window.</summary>
    public void Init(int entry)
    {
        var level = LevelManager.GetIndex(entry);
        var bonus = LevelManager.IsBonusLevel(entry);
        // An entry that maps to level 0 or below has nothing to show. Other levels are padded to
        // two digits, so 7 reads 07, while a bonus level shows the gift with both numbers blank.
        if (level <= 0) Hide();
        Gift.SetActive(bonus);
        ThicklevelNumber.Value = ThinlevelNumber.Value = bonus ? "" : $"{level:00}";
    }

    public void PlayToCurrentAnimation() => AnimationToCurrent.Open();

    public void PlayToCompleteAnimation()
    {
        IsCompleted = true;
        AnimationToDone.Open();
    }

    public void ForceNext() => AnimationToCurrent.ForceClose();

    public void ForceCurrent() => AnimationToCurrent.ForceOpen();

    public void ForceComplete()
    {
        IsCompleted = true;
        AnimationToDone.ForceOpen();
    }

    public void Hide() => ObjectView.SetActive(false);
}
