namespace Velto.Meta;

/// <summary>Logs how long a <c>using</c> block took.</summary>
public sealed class DebugTimer(string name) : IDisposable
{
    private readonly long start = Game.Current.Options.WallClock.GetTimestamp();

    public void Dispose() => Log.Info($"Operation {name} took {Game.Current.Options.WallClock.GetElapsedTime(start).TotalMilliseconds} ms");
}
