/*
 * Plays a scale animation for each arrival, one after another. An arrival during a pop is queued
 * in count, and the end of each pop starts the next until the queue is empty.
 */
namespace Velto.Framework;

/// <summary>Pops the cash counter once for each arrival, faster the more are waiting.</summary>
public sealed class CoinPop : Singleton<CoinPop>
{
    private const float LongestPop = 0.2f;
    private const float ShortestPop = 0.03f;

    public required SceneObject ObjectToScale { get; init; }
    public TwoVector3Lerp ScaleAnimation { get; init; } = new();
    public float ResetTimer { get; init; }

    private int count;
    private bool activated;
    private float timerSinceLastAdd;

    public static void Pop() => Existing?.Add();

    protected override void Update()
    {
        if (!activated) return;
        timerSinceLastAdd += Time.Delta;
        // After a pause in arrivals the queue is dropped, and only the running pop still finishes.
        if (timerSinceLastAdd > ResetTimer) count = 0;
        // Four waiting give 0.2 / 4 = 0.05 seconds; from seven on, the lower limit of 0.03 holds.
        ScaleAnimation.Duration = Math.Clamp(LongestPop / Math.Max(count, 1), ShortestPop, LongestPop);
        ObjectToScale.LocalScale = ScaleAnimation.GetValue();
    }

    private void Add()
    {
        if (activated) count++;
        else Begin();
        timerSinceLastAdd = 0;
    }

    private void Begin()
    {
        ScaleAnimation.Start(OnPopFinished);
        activated = true;
    }

    private void OnPopFinished()
    {
        activated = false;
        if (count == 0) return;
        count--;
        Begin();
    }
}
