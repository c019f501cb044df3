namespace Velto.Engine;

/// <summary>Finds the name that an author probably meant.</summary>
public static class Spelling
{
    /// <summary>A clause for an error message, or nothing when no name is known.</summary>
    public static string Suggest(string name, IEnumerable<string> known) =>
        known.MinBy(candidate => Distance(name.ToLowerInvariant(), candidate.ToLowerInvariant())) is { } nearest
            ? $"; the nearest is '{nearest}'"
            : "";

    private static int Distance(string a, string b)
    {
        var row = Enumerable.Range(0, b.Length + 1).ToArray();
        for (var i = 0; i < a.Length; i++)
        {
            var diagonal = row[0]++;
            for (var j = 0; j < b.Length; j++)
            {
                var best = Math.Min(diagonal + (a[i] == b[j] ? 0 : 1), Math.Min(row[j], row[j + 1]) + 1);
                (diagonal, row[j + 1]) = (row[j + 1], best);
            }
        }
        return row[^1];
    }
}
