namespace Velto.Engine;

/// <summary>A part of a post profile that adds passes of its own to a camera's frame.</summary>
public abstract class RenderFeature : Asset
{
    public abstract void AddRenderPasses(PassQueue renderer);
}

/// <summary>A step of a camera's frame. All passes are set up, then run, then cleaned up, in the order of their events.</summary>
public abstract class RenderPass
{
    public int RenderPassEvent { get; set; }

    public virtual void OnCameraSetup(PassQueue renderer) { }

    public virtual void Execute(PassQueue renderer) { }

    public virtual void FrameCleanup(PassQueue renderer) { }
}

/// <summary>One camera's passes, and the temporary targets that it lends them by name.</summary>
public sealed class PassQueue
{
    private readonly List<RenderPass> passes = [];
    private readonly Dictionary<string, RenderTexture> targets = [];
    private readonly HashSet<string> lent = [];
    private (int Width, int Height) size;

    public int TargetsLent => lent.Count;

    public void EnqueuePass(RenderPass pass)
    {
        var place = passes.Count;
        while (place > 0 && passes[place - 1].RenderPassEvent > pass.RenderPassEvent) place--;
        passes.Insert(place, pass);
    }

    /// <summary>A target of the camera's size, which is kept for the next frame once it is released.</summary>
    public RenderTexture GetTemporary(string id)
    {
        lent.Add(id);
        if (targets.TryGetValue(id, out var target) && (target.Width, target.Height) == size) return target;
        return targets[id] = new RenderTexture(size.Width, size.Height);
    }

    public void ReleaseTemporary(string id) => lent.Remove(id);

    public void Run(RenderFeature[] features, Vector2 pixelSize)
    {
        size = ((int)pixelSize.X, (int)pixelSize.Y);
        passes.Clear();
        foreach (var feature in features) feature.AddRenderPasses(this);
        foreach (var pass in passes) pass.OnCameraSetup(this);
        foreach (var pass in passes) pass.Execute(this);
        foreach (var pass in passes) pass.FrameCleanup(this);
    }
}
