namespace Velto.Framework;

public enum ResourceType
{
    Cash,
}

/// <summary>One currency. Its name is the key that its amount is stored under.</summary>
public sealed class Resource
{
    public required string Name { get; init; }
    public ResourceType Type { get; init; }
    public required Sprite Icon { get; init; }
    public int StartValue { get; init; }
    public int ConversionRate { get; init; } = 1;

    public int CurrentValue { get; private set; }

    private StoredInt Stored => new(Name, StartValue);

    internal void Load() => CurrentValue = Stored.Value;

    /// <summary>The balance never falls below zero or wraps round.</summary>
    internal void Change(long by)
    {
        var stored = Stored;
        stored.Value = CurrentValue = (int)Math.Clamp(CurrentValue + by, 0, StoredInt.Largest);
    }
}

public sealed class Resource_ResourceChangedMsg(ResourceType resourceType, int newAmount) : Message
{
    public ResourceType ResourceType { get; } = resourceType;
    public int NewAmount { get; } = newAmount;
}
