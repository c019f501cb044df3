namespace Velto.Tests;

/// <summary>A folder that lasts as long as one test.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("velto-").FullName;

    /// <summary>Where the save is when the folder serves as a profile.</summary>
    public string Save => System.IO.Path.Combine(Path, "save.json");

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
