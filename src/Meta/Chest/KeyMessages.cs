namespace Velto.Meta;

/// <summary>Asks the laser in flight to carry a key.</summary>
public sealed class Key_SpawnKeyMsg : Message;

/// <summary>A key was caught, or given, at a point in the world.</summary>
public sealed class Key_CollectedMsg(Vector3 position) : Message
{
    public Vector3 Position => position;
}

/// <summary>A chest screen has opened, and this is how often it has ever done so.</summary>
public sealed class Key_OpenChestMenu(int openCount) : Message
{
    public int OpenCount => openCount;
}

/// <summary>Three more keys were declined, after so many videos in this visit.</summary>
public sealed class Key_NoThanksMsg(int watchedAd) : Message
{
    public int WatchedAd => watchedAd;
}

/// <summary>A video bought three more keys; the count includes it.</summary>
public sealed class Key_AnotherThreeKeysMsg(int watchAdCount) : Message
{
    public int WatchAdCount => watchAdCount;
}

/// <summary>Starts a visit of the chests. The first reward is the best.</summary>
public sealed class Chest_OpenMenuMsg(IReadOnlyList<Reward> rewards, Action onDone) : Message
{
    public IReadOnlyList<Reward> Rewards => rewards;
    public Action OnDone => onDone;
}
