namespace Velto.Analytics;

/// <summary>The wallet's tracker, which has nothing to report.</summary>
public sealed class ResourceTracker : AreaTracker<ResourceTracker>
{
    protected override void Listen() { }
}

/// <summary>The ending run's tracker, which has nothing to report.</summary>
public sealed class EndingTracker : Component;
