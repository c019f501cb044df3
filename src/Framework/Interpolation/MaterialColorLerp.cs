/*
 * Update copies the running lerp's colour to the renderer's own material, and Finish stops that
 * copying before it calls whoever waits.
 */
namespace Velto.Framework;

/// <summary>Fades a renderer's colour there and, when asked, back. Callbacks add up until the return.</summary>
public sealed class MaterialColorLerp : Component
{
    public required Renderer MyRenderer { get; init; }
    public ColorLerp ColorLerp { get; init; } = new();
    public ColorLerp ReturnLerp { get; init; } = new();

    private ColorLerp? currentLerp;
    private Action? finished;

    public void StartLerp() => Run(ColorLerp);

    public void StartLerp(Action? onFinished)
    {
        finished += onFinished;
        StartLerp();
    }

    public void ReturnColor()
    {
        // Dropped first, so callbacks gathered for the fade there don't run when the return ends.
        finished = null;
        Run(ReturnLerp);
    }

    protected override void Update()
    {
        if (currentLerp != null) MyRenderer.OwnMaterial().Color = currentLerp.GetValue();
    }

    private void Run(ColorLerp lerp)
    {
        currentLerp = lerp;
        lerp.Start(Finish);
    }

    private void Finish()
    {
        // Cleared before the callbacks, since one of them may start another lerp, which must stay
        // current.
        currentLerp = null;
        finished?.Invoke();
    }
}
