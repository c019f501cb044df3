namespace Velto.Meta;

/// <summary>The caption over a running level.</summary>
public sealed class TechUI_LevelText : Component
{
    public string PreText { get; init; } = "";
    public required Text LevelText { get; init; }

    /// <summary>Stands before a mode's own caption, such as "Bonus"; by default the same as before a number.</summary>
    public string? ModePreText { get; init; }

    protected override void OnStart() => LevelText.Value =
        GameplayManager.GetLevelText() is { Length: > 0 } caption ? (ModePreText ?? PreText) + caption
        : !GameplayManager.FixedLasers() ? $"{PreText}Infinite"
        : GameManager.IsFirstLevel() ? "Tutorial"
        : $"{PreText} {GameManager.CurrentLevel}";
}

/// <summary>The level's number counted from one, in two digits or more.</summary>
public sealed class LandingPage_LevelText : Component
{
    public required Text Text { get; init; }

    protected override void OnStart() => Text.Value = $"{GameManager.CurrentLevel + 1:00}";
}

/// <summary>Keeps its object hidden during the tutorial.</summary>
public sealed class TurnOffOnLevelZero : Component
{
    protected override void OnEnable()
    {
        if (GameManager.IsFirstLevel()) Owner.SetActive(false);
    }
}
