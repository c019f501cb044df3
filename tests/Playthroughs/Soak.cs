namespace Velto.Tests;

/// <summary>The endurance tests run in a short form, unless the variable VELTO_SOAK is set.</summary>
public static class Soak
{
    public static int Amount(int usually, int soaking) => Environment.GetEnvironmentVariable("VELTO_SOAK") == null ? usually : soaking;

    /// <summary>Runs cases side by side, and fails with every one that did.</summary>
    public static void All<T>(IEnumerable<T> cases, Action<T> run)
    {
        var faults = cases.AsParallel()
            .Select(one => Record.Exception(() => run(one)) is { } failure ? $"{one}: {failure}" : null)
            .OfType<string>().ToList();
        Assert.True(faults.Count == 0, string.Join("\n\n", faults));
    }
}
