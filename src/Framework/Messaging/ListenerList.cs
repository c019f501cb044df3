namespace Velto.Framework;

/// <summary>The listeners of one message class, which may come and go while a message is being delivered.</summary>
internal sealed class ListenerList
{
    // A removed listener leaves a gap instead of moving the others, so a delivery in progress misses nobody.
    private readonly List<(Delegate? Identity, Action<Message>? Call)> entries = [];

    public void Add(Delegate identity, Action<Message> call)
    {
        if (IndexOf(identity) < 0) entries.Add((identity, call));
    }

    public void Remove(Delegate identity)
    {
        if (IndexOf(identity) is >= 0 and var index) entries[index] = default;
    }

    public void Call(Message message)
    {
        for (var i = 0; i < entries.Count; i++)
        {
            var (identity, call) = entries[i];
            if (identity?.Target is Component { IsAlive: false }) continue;
            try
            {
                call?.Invoke(message);
            }
            catch (Exception failure)
            {
                Log.Failure(failure, identity?.Target);
            }
        }
    }

    private int IndexOf(Delegate identity) => entries.FindIndex(entry => identity.Equals(entry.Identity));
}
