/*
 * Sums the progress that callers add, held between 0 and 1 so any surplus is dropped, and copies
 * it to Bar each frame.
 */
namespace Velto.Framework;

/// <summary>The loading screen's bar.</summary>
public sealed class LoadingScreenManager : Singleton<LoadingScreenManager>
{
    public required Image Bar { get; init; }

    public float FillAmount { get; private set; }

    public void AddProgress(float amount) => FillAmount = Maths.Clamp01(FillAmount + amount);

    protected override void Update() => Bar.FillAmount = FillAmount;
}
