namespace Velto.Analytics;

/// <summary>Lives for the whole launch, and turns one area's messages into reports on every scene's bus.</summary>
public abstract class AreaTracker<T> : PersistentSingleton<T> where T : AreaTracker<T>
{
    /// <summary>The counts that start from 0 in every launch.</summary>
    protected virtual Tally[] PerLaunch => [];

    protected static void Send(Message report) => Msg.QueueMsg(report);

    /// <summary>Answers each message of a class with one report.</summary>
    protected static void On<THeard>(Func<THeard, Message> report) where THeard : Message =>
        Msg.AddListener<THeard>(heard => Send(report(heard)));

    /// <summary>Answers each message of a class with a report that has no payload.</summary>
    protected static void On<THeard, TReport>() where THeard : Message where TReport : Message, new() => On<THeard>(_ => new TReport());

    protected static void Count<THeard>(Tally tally) where THeard : Message => Msg.AddListener<THeard>(() => tally.Raise());

    /// <summary>The number of this occurrence among all there have ever been, from 1.</summary>
    protected static int Ordinal(string key) => new Tally(key, 1).Raise() - 1;

    /// <summary>Runs when a bus starts.</summary>
    protected abstract void Listen();

    /// <summary>Makes the present bus the last that this tracker hears.</summary>
    protected void StopListening() => Msg.CustomStart -= Listen;

    /// <summary>The report on the whole launch, if the area has one.</summary>
    protected virtual Message? Summary() => null;

    protected override void OnCreate()
    {
        foreach (var tally in PerLaunch) tally.Reset();
        Msg.CustomStart += Listen;
    }

    protected override void OnDestroy() => StopListening();

    // The bus drains once more as it is disabled, after every component has heard of the quit.
    protected override void OnQuit()
    {
        if (Summary() is { } summary) Send(summary);
    }
}
