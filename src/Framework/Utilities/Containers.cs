using System.Collections;

namespace Velto.Framework;

/// <summary>A table whose entries can also be reached by position, or at random.</summary>
public class IterableDictionary<T, K> : Dictionary<T, K> where T : notnull
{
    private List<T>? newKeys;

    /// <summary>Made on first use, so that it takes in the entries that were authored.</summary>
    public List<T> NewKeys => newKeys ??= [.. Keys];

    public K this[int index]
    {
        get => base[NewKeys[index]];
        set => base[NewKeys[index]] = value;
    }

    public new void Add(T key, K value)
    {
        // The table goes first: a key that it refuses must not stay in the list.
        base.Add(key, value);
        newKeys?.Add(key);
    }

    public new bool Remove(T key)
    {
        NewKeys.Remove(key);
        return base.Remove(key);
    }

    public new void Clear()
    {
        NewKeys.Clear();
        base.Clear();
    }

    public new List<T>.Enumerator GetEnumerator() => NewKeys.GetEnumerator();

    public K GetFirst() => base[NewKeys[0]];

    public K GetRandom() => base[NewKeys.GetRandom()];

    public K GetRandomAndRemove()
    {
        Remove(NewKeys.GetRandomAndRemove(), out var value);
        return value!;
    }
}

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

/// <summary>Pairs of whole numbers, such as the cells of a grid, in the order they were added.</summary>
public sealed class IndexList : IEnumerable<(int X, int Y)>
{
    private readonly List<(int X, int Y)> pairs = [];

    public int Count => pairs.Count;

    public void Add(int x, int y) => pairs.Add((x, y));

    public void Add((int X, int Y) pair) => pairs.Add(pair);

    public void AddRange(IndexList other) => pairs.AddRange(other.pairs);

    public (int X, int Y) GetIndex(int i) => pairs[i];

    public int IndexOf(int x, int y) => pairs.IndexOf((x, y));

    public bool Contains(int x, int y) => pairs.Contains((x, y));

    public bool Contains((int X, int Y) pair) => pairs.Contains(pair);

    public void Remove(int x, int y) => pairs.Remove((x, y));

    public void Clear() => pairs.Clear();

    public IEnumerator<(int X, int Y)> GetEnumerator() => pairs.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
