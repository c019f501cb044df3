namespace Velto.Engine;

/// <summary>A button that switches between on and off.</summary>
public sealed class Toggle : Button
{
    /// <summary>Active while the toggle is on.</summary>
    public SceneObject? Mark { get; init; }

    public AuthoredEvent<bool> OnValueChanged { get; init; } = new();

    /// <summary>Setting it does not raise the event; only the player does.</summary>
    public bool IsOn
    {
        get;
        set
        {
            field = value;
            if (IsActive) Mark?.SetActive(value);
        }
    }

    protected internal override void OnPointerClick()
    {
        if (!Interactable) return;
        IsOn = !IsOn;
        OnValueChanged.Invoke(IsOn);
        base.OnPointerClick();
    }

    protected override void OnEnable() => Mark?.SetActive(IsOn);
}
