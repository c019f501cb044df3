/*
 * Keeps a balance for each resource type, loaded on creation. Additions and removals share one
 * path, which updates the stored balance and then queues a message for listeners such as the
 * counters.
 */
namespace Velto.Framework;

/// <summary>The wallet. Every change is stored at once and announced on the bus.</summary>
public sealed class ResourceManager : PersistentSingleton<ResourceManager>
{
    public required Dictionary<ResourceType, Resource> Dictionary { get; init; }

    public void AddResource(ResourceType type, int count) => Change(type, count);

    /// <summary>
    /// Widened before negating, because the negative of the smallest int doesn't fit in an int.
    /// </summary>
    public void RemoveResource(ResourceType type, int count) => Change(type, -(long)count);

    public bool HasResource(ResourceType type, int count) => GetResource(type) >= count;

    public int GetResource(ResourceType type) => Dictionary[type].CurrentValue;

    public Sprite GetIcon(ResourceType type) => Dictionary[type].Icon;

    public int GetConversion(ResourceType type) => Dictionary[type].ConversionRate;

    protected override void OnCreate()
    {
        foreach (var resource in Dictionary.Values) resource.Load();
    }

    private void Change(ResourceType type, long by)
    {
        Dictionary[type].Change(by);
        // Reads the balance after the change, so the message carries the clamped result: removing
        // 50 from 30 announces 0.
        Msg.QueueMsg(new Resource_ResourceChangedMsg(type, GetResource(type)));
    }
}
