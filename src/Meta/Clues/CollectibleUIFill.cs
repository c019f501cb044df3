namespace Velto.Meta;

/// <summary>A line that fills in one second, segment by segment, and the circle at its end that then pops open on a clue.</summary>
public sealed class CollectibleUIFill : Component
{
    public required IReadOnlyList<UILineSolidDotted> LineSolidDotteds { get; init; }
    public required UICircleClue Circle { get; init; }

    public void Fill(Sprite icon, Action? onDone)
    {
        FillFrom(0);

        void FillFrom(int segment)
        {
            if (segment < LineSolidDotteds.Count) LineSolidDotteds[segment].Fill(LineSolidDotteds.Count, () => FillFrom(segment + 1));
            else Circle.DoPop(icon, onDone);
        }
    }

    public void ForceFill(Sprite icon)
    {
        foreach (var segment in LineSolidDotteds) segment.ForceFill();
        Circle.ChangeIcon(icon);
    }
}

/// <summary>A stretch of dotted line that turns solid.</summary>
public sealed class UILineSolidDotted : Component
{
    /// <summary>The dotted line, which gives way.</summary>
    public required Image Mask1 { get; init; }

    public required Image Mask2 { get; init; }

    private Action? onDone;
    private float speed;

    public float Value { get; private set; }

    public void Fill(float speed, Action onDone)
    {
        (this.speed, this.onDone) = (speed, onDone);
        Show(0);
    }

    public void ForceFill()
    {
        speed = 0;
        Show(1);
    }

    protected override void OnStart() => Show(Value);

    protected override void Update()
    {
        if (speed == 0) return;
        Show(Value + Time.Delta * speed);
        if (Value < 1) return;
        ForceFill();
        onDone?.Invoke();
    }

    private void Show(float value) => (Value, Mask2.FillAmount, Mask1.FillAmount) = (value, value, 1 - value);
}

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
