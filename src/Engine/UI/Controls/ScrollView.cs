namespace Velto.Engine;

/// <summary>A list that is dragged up and down and coasts on. Its content hangs from the top, with its pivot at its own top.</summary>
public sealed class ScrollView : DragArea
{
    public required UIRect Content { get; init; }

    /// <summary>The share of its speed that a released list keeps from frame to frame.</summary>
    public float Coasting { get; init; } = 0.92f;

    private float speed;

    /// <summary>In reference pixels from the top.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = Math.Clamp(value, 0, Travel) };
    }

    private float Travel => MathF.Max(0, Content.Area.Size.Y - Area.Size.Y);

    protected internal override void OnBeginDrag(Drag drag) => speed = 0;

    protected internal override void OnDrag(Drag drag) => Offset += drag.Delta.Y / Canvas.Scale;

    protected internal override void OnEndDrag(Drag drag) => speed = drag.Delta.Y / Canvas.Scale;

    protected override void Update()
    {
        if (MathF.Abs(speed) >= 1) Offset += speed *= Coasting;
    }
}
