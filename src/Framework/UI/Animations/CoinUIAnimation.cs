namespace Velto.Framework;

/// <summary>How many coins a row has, and the real seconds between them.</summary>
public sealed class CoinProfile : Asset
{
    public int CoinCount { get; init; }
    public float Delay { get; init; }
}

/// <summary>Opens by sending a row of cash icons to the counter. Closing does nothing, and never calls back.</summary>
public sealed class CoinUIAnimation : UIAnimation
{
    public required SceneObject SpawnPoint { get; init; }
    public required CoinProfile Profile { get; init; }
    public float WaitTime { get; init; }

    public override void Open(Action? onFinished) => StartRoutine(Spray(onFinished));

    public override void Close(Action? onFinished) { }

    public override void ForceOpen() { }

    public override void ForceClose() { }

    private IEnumerable<Wait> Spray(Action? onFinished)
    {
        for (var i = 0; i < Profile.CoinCount; i++)
        {
            PlusSystem.CreateAPlusUI(SpawnPoint.Position, 1);
            yield return Wait.RealSeconds(Profile.Delay);
        }
        yield return Wait.RealSeconds(WaitTime);
        onFinished?.Invoke();
    }
}
