namespace Velto.Engine;

/// <summary>Where a rectangle is tied to its parent. The fills stretch with the parent, along one side or over all of it.</summary>
public enum Anchor
{
    Center, Top, Bottom, Left, Right, TopLeft, TopRight, BottomLeft, BottomRight,
    Fill, FillX, FillY, FillTop, FillBottom, FillLeft, FillRight,
}

/// <summary>An object's rectangle, in reference pixels. The object's position is the rectangle's pivot.</summary>
public sealed class UIRect : Component
{
    public Anchor Anchor { get; init; }

    /// <summary>Where the pivot starts, counted from the anchor.</summary>
    public Vector2 At { get; init; }

    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>Along a stretched side this is added to the parent's size, so a negative value leaves a margin.</summary>
    public Vector2 Size
    {
        get;
        set
        {
            field = value;
            if (placed) ArrangeTree(Owner);
        }
    }

    private Vector2 anchorPoint;
    private bool placed;

    public Vector2 AnchoredPosition
    {
        get
        {
            Arrange();
            return Owner.LocalPosition.AsVector2() - anchorPoint;
        }
        set
        {
            Arrange();
            Owner.LocalPosition = new(anchorPoint + value, 0);
        }
    }

    /// <summary>The rectangle in its own object's space.</summary>
    public Area Area
    {
        get
        {
            var stretch = Shares.Size;
            var size = stretch == default ? Size : Size + stretch * AreaOf(Owner.Parent).Size;
            return new(-size * Pivot, size - size * Pivot);
        }
    }

    private Area Shares => Anchor switch
    {
        Anchor.Top => Span(0.5f, 1),
        Anchor.Bottom => Span(0.5f, 0),
        Anchor.Left => Span(0, 0.5f),
        Anchor.Right => Span(1, 0.5f),
        Anchor.TopLeft => Span(0, 1),
        Anchor.TopRight => Span(1, 1),
        Anchor.BottomLeft => Span(0, 0),
        Anchor.BottomRight => Span(1, 0),
        Anchor.Fill => Span(null, null),
        Anchor.FillX => Span(null, 0.5f),
        Anchor.FillY => Span(0.5f, null),
        Anchor.FillTop => Span(null, 1),
        Anchor.FillBottom => Span(null, 0),
        Anchor.FillLeft => Span(0, null),
        Anchor.FillRight => Span(1, null),
        _ => Span(0.5f, 0.5f),
    };

    /// <summary>The rectangle of any object: one without a rectangle of its own takes its parent's.</summary>
    public static Area AreaOf(SceneObject? member) =>
        member == null ? default : member.Get<UIRect>()?.Area ?? member.Get<Canvas>()?.Area ?? AreaOf(member.Parent);

    /// <summary>Ties a tree to its anchors again, inactive objects included.</summary>
    public static void ArrangeTree(SceneObject top)
    {
        top.Get<UIRect>()?.Arrange();
        for (var i = 0; i < top.Children.Count; i++) ArrangeTree(top.Children[i]);
    }

    protected override void OnCreate()
    {
        if (!placed) ArrangeTree(Owner);
    }

    private static Area Span(float? x, float? y) => new(new(x ?? 0, y ?? 0), new(x ?? 1, y ?? 1));

    // The object is only shifted by as much as its anchor moved, so code is free to move it like any other.
    private void Arrange()
    {
        var point = AreaOf(Owner.Parent).At(Shares.At(Pivot));
        var shift = point - anchorPoint + (placed ? default : At);
        (anchorPoint, placed) = (point, true);
        if (shift != default) Owner.LocalPosition += new Vector3(shift, 0);
    }
}
