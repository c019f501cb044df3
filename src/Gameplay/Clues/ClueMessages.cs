namespace Velto.Gameplay;

/// <summary>A clue was placed in the level.</summary>
public sealed class Collectible_SpecimenSpawnedMsg(CollectibleType myType) : Message
{
    public CollectibleType MyType { get; } = myType;
}

/// <summary>The agent picked up a clue.</summary>
public sealed class Collectible_SpecimenCollected(CollectibleType myType) : Message
{
    public CollectibleType MyType { get; } = myType;
}

/// <summary>The last clue of a mission was found; the text names the mission.</summary>
public sealed class Collecteble_CollectibleUnlockedMsg(string text) : Message
{
    public string Text { get; } = text;
}

/// <summary>A clue went by uncollected. Analytics listens, though nothing sends it yet.</summary>
public sealed class Collectible_SpecimenLost(CollectibleType myType) : Message
{
    public CollectibleType MyType { get; } = myType;
}

public sealed class Collectible_NoMoreCollectibles : Message;
