/*
 * Uploads a copy when its key is first asked for and stamps it with the current frame at each
 * lookup, so that EndFrame, called once a frame, can dispose of those left unused.
 */
namespace Velto.Desktop;

/// <summary>Owns the graphics card's copies of engine objects, and frees those that have not been drawn for a while.</summary>
internal sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> upload) where TKey : class where TCopy : IDisposable
{
    /// <summary>
    /// Age is checked only at every 60th frame, so a copy last used in frame 10 survives the sweep
    /// at 1800 (age 1790) and goes at 1860.
    /// </summary>
    private const int FramesKept = 1800;

    /// <summary>
    /// Keys are compared by identity, so two equal but separate objects get a copy each.
    /// </summary>
    private readonly Dictionary<TKey, (TCopy Copy, int Used)> copies = new(ReferenceEqualityComparer.Instance);
    private int frame;

    public TCopy this[TKey key]
    {
        get
        {
            if (!copies.TryGetValue(key, out var entry)) entry.Copy = upload(key);
            copies[key] = (entry.Copy, frame);
            return entry.Copy;
        }
    }

    public void Clear()
    {
        foreach (var (copy, _) in copies.Values) copy.Dispose();
        copies.Clear();
    }

    public void EndFrame()
    {
        if (++frame % 60 != 0) return;
        // Removing entries while enumerating is allowed for a Dictionary in modern .NET.
        foreach (var (key, (copy, used)) in copies)
        {
            if (frame - used < FramesKept) continue;
            copy.Dispose();
            copies.Remove(key);
        }
    }
}
