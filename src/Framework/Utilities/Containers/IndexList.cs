/*
 * Wraps a list of integer pairs, which compare by value, so searches match on both numbers and
 * need no shared instance.
 */
using System.Collections;

namespace Velto.Framework;

/// <summary>Pairs of whole numbers, such as the cells of a grid, in the order they were added.</summary>
public sealed class IndexList : IEnumerable<(int X, int Y)>
{
    private readonly List<(int X, int Y)> pairs = [];

    public int Count => pairs.Count;

    /// <summary>
    /// Duplicates are kept, each at its own position.
    /// </summary>
    public void Add(int x, int y) => pairs.Add((x, y));

    public void Add((int X, int Y) pair) => pairs.Add(pair);

    public void AddRange(IndexList other) => pairs.AddRange(other.pairs);

    public (int X, int Y) GetIndex(int i) => pairs[i];

    /// <summary>
    /// Gives the first match, or -1 when the pair is absent.
    /// </summary>
    public int IndexOf(int x, int y) => pairs.IndexOf((x, y));

    public bool Contains(int x, int y) => pairs.Contains((x, y));

    public bool Contains((int X, int Y) pair) => pairs.Contains(pair);

    /// <summary>
    /// Takes out the first match only, and later pairs move down by one; an absent pair changes
    /// nothing.
    /// </summary>
    public void Remove(int x, int y) => pairs.Remove((x, y));

    public void Clear() => pairs.Clear();

    public IEnumerator<(int X, int Y)> GetEnumerator() => pairs.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
