namespace Velto.Engine;

public enum Flow
{
    Row,
    Column,
    Grid,
}

/// <summary>Lines up its object's active children, again whenever they change. A grid's cells are as large as its first child.</summary>
public sealed class Layout : Component
{
    public Flow Flow { get; init; }
    public Vector2 Spacing { get; init; }
    public int Columns { get; init; } = 3;

    /// <summary>Where the whole block sits in the rectangle: [0, 1] is the top left.</summary>
    public Vector2 Align { get; init; } = new(0.5f);

    /// <summary>Makes the object's own rectangle as large as the block, as the content of a scroll view must be.</summary>
    public bool Fit { get; init; }

    private readonly List<UIRect> items = [];
    private int arranged;

    /// <summary>For code that needs the children's places before the end of the frame.</summary>
    public void Arrange()
    {
        var state = Gather();
        if (state == arranged || items.Count == 0) return;
        arranged = state;
        var block = Measure();
        if (Fit) Owner.Require<UIRect>().Size = block;

        var area = UIRect.AreaOf(Owner);
        var topLeft = area.At(Align) + block * new Vector2(-Align.X, 1 - Align.Y);
        var corner = topLeft;
        for (var i = 0; i < items.Count; i++)
        {
            var own = items[i].Area;
            var cell = Flow switch
            {
                Flow.Row => own.Size with { Y = block.Y },
                Flow.Column => own.Size with { X = block.X },
                _ => items[0].Area.Size,
            };
            var place = corner + cell * new Vector2(0.5f, -0.5f) - own.Center;
            items[i].AnchoredPosition += place - items[i].Owner.LocalPosition.AsVector2();
            var breaks = Flow == Flow.Column || Flow == Flow.Grid && (i + 1) % Columns == 0;
            corner = breaks ? new(topLeft.X, corner.Y - cell.Y - Spacing.Y) : corner with { X = corner.X + cell.X + Spacing.X };
        }
    }

    protected override void OnEnable() => Arrange();

    protected override void LateUpdate() => Arrange();

    private int Gather()
    {
        items.Clear();
        var state = new HashCode();
        state.Add(UIRect.AreaOf(Owner));
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is not { ActiveSelf: true } child || child.Get<UIRect>() is not { } rect) continue;
            items.Add(rect);
            state.Add(rect);
            state.Add(rect.Size);
        }
        return state.ToHashCode();
    }

    private Vector2 Measure()
    {
        if (Flow == Flow.Grid)
        {
            return new Vector2(Columns, (items.Count + Columns - 1) / Columns) * (items[0].Area.Size + Spacing) - Spacing;
        }
        var (sum, largest) = (-Spacing, Vector2.Zero);
        foreach (var item in items)
        {
            sum += item.Area.Size + Spacing;
            largest = Vector2.Max(largest, item.Area.Size);
        }
        return Flow == Flow.Row ? new(sum.X, largest.Y) : new(largest.X, sum.Y);
    }
}
