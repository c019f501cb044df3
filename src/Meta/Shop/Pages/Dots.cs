namespace Velto.Meta;

/// <summary>A page's dot: lit, unless <see cref="SetImage"/> covers it.</summary>
public sealed class ShopDot : Component
{
    public required SceneObject SetImage { get; init; }

    public void SetValue(bool covered) => SetImage.SetActive(covered);

    public void SetDot() => SetValue(false);

    public void ResetDot() => SetValue(true);
}

/// <summary>Gives the pager of moves its dots, and tells its pages when they come and go.</summary>
public sealed class ShopDotInitializer : Component
{
    public required TiledScrolled Scrolled { get; init; }
    public required List<ShopAnimationSetViewer> Pages { get; init; }

    public void OnAppear(int page) => Pages[page].AppearOnScreen();

    public void OnDisappear(int page) => Pages[page].DisappearFromScreen();

    // Not at the start: the tab may be opened on an item, and so on a page, in the frame that wakes it.
    protected override void OnCreate() => Scrolled.InitDots(Pages.Count, OnAppear, OnDisappear);
}

/// <summary>The dots under a scroll view's pages.</summary>
public sealed class PageDots : Component
{
    public required PagedScroll Scroll { get; init; }
    public required Template DotPrefab { get; init; }

    private readonly List<ShopDot> dots = [];

    protected override void Update()
    {
        while (dots.Count < Scroll.PageCount) dots.Add(DotPrefab.Instantiate(Owner).Require<ShopDot>());
        for (var i = 0; i < dots.Count; i++) dots[i].SetValue(i != Scroll.CurrentPage);
    }
}
