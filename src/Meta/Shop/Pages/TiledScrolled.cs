/*
 * Keeps the current page of a sideways pager, lights its dot and slides the content to it.
 * InitDots must run before any turn, since it makes the dots and stores the callbacks that tell
 * pages when they come and go. A turn changes CurrentPosition at once, and Update eases CurrentX
 * towards TargetX over the following frames.
 */
namespace Velto.Meta;

/// <summary>A pager that a swipe turns one page on, and round from the last to the first.</summary>
public sealed class TiledScrolled : Component
{
    private const float PageWidth = 430;
    private const float SmoothTime = 0.2f;
    private const float Arrived = 0.2f;

    public required UIRect ContentPanel { get; init; }
    public required SceneObject DotParent { get; init; }
    public required Template DotPrefab { get; init; }
    public int ItemsPerDot { get; init; } = 6;
    public AuthoredEvent OnScrollLeft { get; init; } = new();
    public AuthoredEvent OnScrollRight { get; init; } = new();

    private readonly List<ShopDot> shopDots = [];
    private Action<int>? onAppear;
    private Action<int>? onDisappear;
    private float velocity;

    public int CurrentPosition { get; private set; }
    public float CurrentX { get; private set; }
    public float TargetX => CurrentPosition * -PageWidth;

    public void InitDots(int count, Action<int> onAppear, Action<int> onDisappear)
    {
        (this.onAppear, this.onDisappear) = (onAppear, onDisappear);
        foreach (var dot in shopDots) dot.Owner.Destroy();
        shopDots.Clear();
        // The number of dots is rounded up: a count of 13 at 6 to a dot makes 3, for 0, 6 and 12.
        for (var i = 0; i < count; i += ItemsPerDot) shopDots.Add(DotPrefab.Instantiate(DotParent).Require<ShopDot>());
        SetCurrentDot();
    }

    public void ScrolledRight()
    {
        OnScrollRight.Invoke();
        SetIndex((CurrentPosition + 1) % shopDots.Count);
    }

    public void ScrolledLeft()
    {
        OnScrollLeft.Invoke();
        // Adding the count keeps the sum from going negative, as % would keep the sign: with 3
        // dots, 0 goes to (0 + 3 - 1) % 3 = 2.
        SetIndex((CurrentPosition + shopDots.Count - 1) % shopDots.Count);
    }

    public void SetIndex(int index)
    {
        // The old dot and page must be let go before CurrentPosition changes, because
        // ResetCurrentDot reads it.
        ResetCurrentDot();
        CurrentPosition = index;
        SetCurrentDot();
    }

    public void SetCurrentDot()
    {
        shopDots[CurrentPosition].SetDot();
        onAppear?.Invoke(CurrentPosition);
    }

    public void ResetCurrentDot()
    {
        shopDots[CurrentPosition].ResetDot();
        onDisappear?.Invoke(CurrentPosition);
    }

    protected override void OnEnable()
    {
        // When first enabled there may be no dots yet; InitDots then lights the current one
        // itself.
        if (shopDots.Count > 0) SetCurrentDot();
        ShopSwipeDetector.Subscribe(this);
    }

    protected override void Update()
    {
        if (MathF.Abs(CurrentX - TargetX) <= Arrived) return;
        // The velocity is carried from frame to frame, so a turn made in mid-slide bends the
        // motion instead of restarting it.
        CurrentX = Maths.SmoothDamp(CurrentX, TargetX, ref velocity, SmoothTime, Time.Delta);
        ContentPanel.AnchoredPosition = ContentPanel.AnchoredPosition with { X = CurrentX };
    }
}
