namespace Velto.Framework;

/// <summary>One page of a page system.</summary>
public sealed class Page : Component
{
    public required UIAnimation PageAnimation { get; init; }

    public void Open() => PageAnimation.Open();

    public void Close() => PageAnimation.Close();
}

/// <summary>The dot that stands for one page.</summary>
public sealed class PageReferenceDot : Component
{
    public required UIAnimation DotAnimation { get; init; }

    public void Open() => DotAnimation.ForceOpen();

    public void Close() => DotAnimation.ForceClose();
}

/// <summary>Shows one page at a time, with a dot for each, and arrows that hide at the ends.</summary>
public sealed class PageSystem : Component
{
    public Template? PagePrefabBase { get; init; }
    public Template? PageDotPrefab { get; init; }
    public SceneObject? PageParent { get; init; }
    public SceneObject? PageDotParent { get; init; }
    public List<Page> Pages { get; set; } = [];
    public List<PageReferenceDot> PagesDot { get; set; } = [];
    public required SceneObject PrevArrow { get; init; }
    public required SceneObject NextArrow { get; init; }

    public Action<int>? OnPageChange { get; set; }
    public int CurrentPageIndex { get; private set; }

    public void ChangePage(bool isNext) => Show(CurrentPageIndex + (isNext ? 1 : -1));

    /// <summary>Makes a page and its dot. Adding them to the lists is up to the caller.</summary>
    public void AddPage()
    {
        PagePrefabBase?.Instantiate(PageParent).Name = $"Page {Pages.Count + 1}";
        PageDotPrefab?.Instantiate(PageDotParent).Name = $"PageDot {Pages.Count + 1}";
    }

    public void ResetPages()
    {
        foreach (var part in Pages.Concat<Component>(PagesDot.Take(Pages.Count))) part.Owner.DestroyNow();
        (Pages, PagesDot) = ([], []);
    }

    protected override void OnEnable() => Show(0);

    private void Show(int index)
    {
        CurrentPageIndex = index;
        for (var i = 0; i < Pages.Count; i++)
        {
            if (i == index) Pages[i].Open();
            else Pages[i].Close();
        }
        for (var i = 0; i < PagesDot.Count; i++)
        {
            if (i == index) PagesDot[i].Open();
            else PagesDot[i].Close();
        }
        PrevArrow.SetActive(index > 0);
        NextArrow.SetActive(index < Pages.Count - 1);
        OnPageChange?.Invoke(index);
    }
}
