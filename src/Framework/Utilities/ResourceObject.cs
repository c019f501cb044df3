namespace Velto.Framework;

/// <summary>An asset or template named in data and loaded on first use.</summary>
public sealed class ResourceObject<T>(string resourceName) : IDataValue<ResourceObject<T>> where T : class
{
    private T? resource;

    public string ResourceName => resourceName;
    public T Value => resource ??= Game.Current.Assets.Load<T>(resourceName);

    public static ResourceObject<T> Read(DataNode node, DataReader reader) => new(reader.Read<AssetReference<T>>(node).Name);
}
