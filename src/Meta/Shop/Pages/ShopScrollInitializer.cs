namespace Velto.Meta;

/// <summary>Lines up the pages of scroll views before they are first shown.</summary>
public sealed class ShopScrollInitializer : Component
{
    public required List<PagedScroll> Scrolls { get; init; }

    protected override void OnCreate() => Scrolls.ForEach(scroll => scroll.Initialize());
}
