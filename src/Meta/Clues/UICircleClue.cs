namespace Velto.Meta;

/// <summary>The circle of a clue, which changes its picture halfway through a pop.</summary>
public sealed class UICircleClue : Component
{
    public TwoVector3Lerp Lerp { get; init; } = new();
    public required Image Display { get; init; }

    /// <summary>Dresses the circle for a found clue.</summary>
    public AuthoredEvent OnFound { get; init; } = new();

    private bool popping;

    public void DoPop(Sprite icon, Action? callBack)
    {
        popping = true;
        Delay(Lerp.Duration / 2, () => ChangeIcon(icon));
        Lerp.Start(() =>
        {
            popping = false;
            callBack?.Invoke();
        });
    }

    public void ChangeIcon(Sprite icon)
    {
        Display.Sprite = icon;
        OnFound.Invoke();
    }

    protected override void Update()
    {
        if (popping) Owner.LocalScale = Lerp.GetValue();
    }
}
