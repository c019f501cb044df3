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
