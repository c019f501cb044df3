using System.Collections;

namespace Velto.Framework;

/// <summary>Picks from lists. An empty list is the caller's mistake and ends its step.</summary>
public static class ListUtility
{
    public static T GetRandom<T>(this IReadOnlyList<T> list) => list[Rng.Range(0, list.Count)];

    /// <summary>Removes the first occurrence of the drawn element, which need not be the drawn position.</summary>
    public static T GetRandomAndRemove<T>(this List<T> list)
    {
        var drawn = list.GetRandom();
        list.Remove(drawn);
        return drawn;
    }

    public static int GetRandomAndRemove(this List<int> list) => Take(list, Rng.Range(0, list.Count));

    public static T GetFirstAndRemove<T>(this List<T> list) => Take(list, 0);

    public static T GetLastAndRemove<T>(this List<T> list) => Take(list, list.Count - 1);

    public static T GetRandomExclude<T>(this IReadOnlyList<T> list, T exclude)
    {
        var rest = list.Copy();
        rest.Remove(exclude);
        return rest.GetRandom();
    }

    /// <summary>A random one of the positions that hold an element, or -1.</summary>
    public static int GetRandomIndexOf<T>(this IReadOnlyList<T> list, T of)
    {
        var positions = Enumerable.Range(0, list.Count).Where(index => Equals(list[index], of)).ToList();
        return positions.Count == 0 ? -1 : positions.GetRandom();
    }

    /// <summary>The elements in random order. The given list is left empty.</summary>
    public static List<T> Randomize<T>(this List<T> list)
    {
        var shuffled = new List<T>(list.Count);
        while (list.Count > 0) shuffled.Add(list.GetRandomAndRemove());
        return shuffled;
    }

    public static List<T> Copy<T>(this IReadOnlyList<T> list) => [.. list];

    public static List<T> ToList<T>(IEnumerable sequence) => [.. sequence.Cast<T>()];

    public static void Log(List<int> list) => LoggerUtility.LogEach(list);

    private static T Take<T>(List<T> list, int index)
    {
        var element = list[index];
        list.RemoveAt(index);
        return element;
    }
}
