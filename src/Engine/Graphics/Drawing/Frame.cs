namespace Velto.Engine;

/// <summary>Everything there is to draw in one frame. The engine fills it, and a renderer outside the engine consumes it.</summary>
public sealed class Frame
{
    private readonly List<DrawList> pool = [];
    private readonly List<Camera> cameras = [];
    private readonly List<IOverlay> overlays = [];

    /// <summary>One for each camera that can be seen, in the order of drawing.</summary>
    public List<DrawList> Views { get; } = [];

    // Room for the busiest screen from the start, so that opening one does not grow the list.
    public QuadList Overlay { get; } = new() { Vertices = { Capacity = 1 << 14 } };

    public void Fill(Game game)
    {
        game.MakeCurrent();
        using var between = game.BetweenSteps();
        SortInto(cameras, game.Scene.Active<Camera>(), static camera => camera.Depth);
        var firstSeen = cameras.FindLastIndex(static camera => camera is { Target: null, Clear: true, Viewport: { Z: >= 1, W: >= 1 } });
        Views.Clear();
        for (var i = 0; i < cameras.Count; i++)
        {
            if (i < firstSeen && cameras[i].Target == null) continue;
            if (pool.Count == Views.Count) pool.Add(new DrawList());
            Views.Add(pool[Views.Count]);
            cameras[i].Fill(Views[^1]);
        }

        Overlay.Clear();
        SortInto(overlays, game.Scene.Active<IOverlay>(), static overlay => overlay.Order);
        foreach (var overlay in overlays) Log.Guard(static (drawn, into) => drawn.Draw(into), overlay, Overlay);
    }

    // An insertion sort, because equals must keep their order.
    private static void SortInto<T>(List<T> sorted, List<T> items, Func<T, int> key)
    {
        sorted.Clear();
        foreach (var item in items)
        {
            var place = sorted.Count;
            while (place > 0 && key(sorted[place - 1]) > key(item)) place--;
            sorted.Insert(place, item);
        }
    }
}
