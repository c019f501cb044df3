namespace Velto.Framework;

/// <summary>A list with a type of its own, so that it can be the value of an authored table.</summary>
public class SerializableListBase<T> : IDataTarget
{
    public List<T> List { get; } = [];
    public int Count => List.Count;

    public T this[int index]
    {
        get => List[index];
        set => List[index] = value;
    }

    public void Add(T item) => List.Add(item);

    public bool Remove(T item) => List.Remove(item);

    public bool Contains(T item) => List.Contains(item);

    public override bool Equals(object? obj) => List.Equals(obj is SerializableListBase<T> other ? other.List : obj);

    public override int GetHashCode() => List.GetHashCode();

    void IDataTarget.ReadFrom(DataNode node, DataReader reader) => List.AddRange(reader.Read<T[]>(node));
}

/// <summary>A list of scene objects.</summary>
public sealed class SceneObjectList : SerializableListBase<SceneObject>;
