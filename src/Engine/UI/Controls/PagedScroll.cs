namespace Velto.Engine;

/// <summary>Shows the active children of its content as pages, side by side. A drag or a flick snaps to the next page.</summary>
public sealed class PagedScroll : DragArea
{
    public required SceneObject Content { get; init; }
    public int StartingScreen { get; set; }
    public float SnapTime { get; init; } = 0.09f;

    /// <summary>The share of a page that a drag must cover to turn it.</summary>
    public float TurnShare { get; init; } = 0.15f;

    // In pages.
    private float shown;
    private float velocity;
    private float? grabbed;

    public int CurrentPage { get; private set; }
    public int PageCount { get; private set; }

    /// <summary>Lines the pages up and shows the starting one at once.</summary>
    public void Initialize()
    {
        GoToScreen(StartingScreen);
        (shown, velocity, grabbed) = (CurrentPage, 0, null);
        Place();
    }

    public void GoToScreen(int page)
    {
        Place();
        CurrentPage = Math.Clamp(page, 0, Math.Max(PageCount - 1, 0));
    }

    protected internal override void OnBeginDrag(Drag drag) => grabbed = shown;

    protected internal override void OnDrag(Drag drag) =>
        shown = Math.Clamp((grabbed ?? shown) + Pages(drag), -TurnShare, PageCount - 1 + TurnShare);

    protected internal override void OnEndDrag(Drag drag)
    {
        grabbed = null;
        var flicked = MathF.Abs(drag.Delta.X) > Theme.Current.DragThreshold * Canvas.Scale;
        if (flicked || MathF.Abs(Pages(drag)) > TurnShare) GoToScreen(CurrentPage + MathF.Sign(Pages(drag)));
    }

    protected override void OnStart() => Initialize();

    protected override void OnDisable() => grabbed = null;

    protected override void LateUpdate()
    {
        if (grabbed == null) shown = Maths.SmoothDamp(shown, CurrentPage, ref velocity, SnapTime, Time.RealDelta);
        Place();
    }

    private float Pages(Drag drag) => (drag.Start.X - drag.Position.X) / (Area.Size.X * Canvas.Scale);

    private void Place()
    {
        PageCount = 0;
        for (var i = 0; i < Content.Children.Count; i++)
        {
            var page = Content.Children[i];
            if (!page.ActiveSelf) continue;
            var place = page.LocalPosition with { X = MathF.Round((PageCount++ - shown) * Area.Size.X) };
            if (page.LocalPosition != place) page.LocalPosition = place;
        }
    }
}
