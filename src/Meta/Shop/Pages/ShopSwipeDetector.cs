namespace Velto.Meta;

/// <summary>Turns the pager that was shown last by the way a drag was moving when it ended.</summary>
public sealed class ShopSwipeDetector : DragArea
{
    private const float LeastFlick = 10;

    public static void Subscribe(TiledScrolled scroll) => Game.Current.Shared<Subscription>().Scroll = scroll;

    protected override void OnEndDrag(Drag drag)
    {
        if (MathF.Abs(drag.Delta.X) <= LeastFlick) return;
        var onward = drag.Delta.X < 0;
        Log.Info(onward ? "going right" : "going left");
        if (Game.Current.Shared<Subscription>().Scroll is not { IsAlive: true } scroll) return;
        if (onward) scroll.ScrolledRight();
        else scroll.ScrolledLeft();
    }

    private sealed class Subscription
    {
        public TiledScrolled? Scroll { get; set; }
    }
}
