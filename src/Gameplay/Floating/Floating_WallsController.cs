/*
 * One lerp drives the whole stack: Update puts its value at the head of a short history, and the
 * bar at index i takes the value from i frames ago, while the gap's width is picked once for all.
 */
namespace Velto.Gameplay;

/// <summary>Sways the gap in a stack of bars from side to side; each bar repeats the one before it a frame later.</summary>
public sealed class Floating_WallsController : Component
{
    public required List<Floating_WallLaser> WallLasers { get; init; }
    public required float MinWidth { get; init; }
    public required float MaxWidth { get; init; }
    public required float MinOffset { get; init; }
    public required float MaxOffset { get; init; }
    public required FloatLerp Lerp { get; init; }

    private readonly List<float> offsets = [];
    private float width;
    private bool goingRight;

    protected override void OnStart()
    {
        width = Rng.Range(MinWidth, MaxWidth);
        goingRight = Rng.Range(0, 10) > 5;
        StartMoving(0.5f);
    }

    protected override void Update()
    {
        offsets.Insert(0, Lerp.GetValue());
        if (offsets.Count > WallLasers.Count) offsets.RemoveAt(WallLasers.Count);
        // In the first frames the history is shorter than the stack, so the later bars are not set
        // yet.
        for (var i = 0; i < offsets.Count; i++) WallLasers[i].Set(width, offsets[i]);
    }

    private void StartMoving(float from)
    {
        var to = goingRight ? MaxOffset : MinOffset;
        goingRight = !goingRight;
        // Each sweep starts where the last one ended: limits of 0.2 and 0.8 give 0.5 to 0.8, then
        // 0.2, then 0.8 again.
        Lerp.Start(from, to, () => StartMoving(to));
    }
}
