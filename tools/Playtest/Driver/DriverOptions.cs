namespace Velto.Playtest;

/// <summary>How a driven game is launched.</summary>
public sealed record DriverOptions
{
    private static readonly Lazy<DataFolder> Shipped = new(() => Launcher.OpenData());

    public DataFolder Data { get => field ?? Shipped.Value; init; }

    /// <summary>Without one, the driver makes a throwaway profile.</summary>
    public string? Profile { get; init; }

    public ulong Seed { get; init; } = 1;
    public bool DebugBuild { get; init; }

    /// <summary>Settings to replace, each as "Name=Value".</summary>
    public IReadOnlyList<string> Settings { get; init; } = [];

    /// <summary>False leaves the scene empty, for a test that builds its own.</summary>
    public bool Boot { get; init; } = true;

    /// <summary>Runs before the first scene of every launch: the place to replace a service.</summary>
    public Action<Game>? Prepare { get; init; }

    /// <summary>Runs before the first launch only: the place to write a save.</summary>
    public Action<Store>? Save { get; init; }
}
