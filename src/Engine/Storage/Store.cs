namespace Velto.Engine;

/// <summary>The player's typed key-value store. All that changed in one frame is saved as one unit, off the main thread.</summary>
public sealed class Store : IDisposable
{
    private const int RetryFrames = 120;

    private readonly SaveFile file;
    private readonly GameLog log;
    private readonly SaveData data;
    private readonly BackgroundWriter writer;
    private volatile SaveData? committed;
    private volatile Exception? failure;
    private bool changed;
    private bool told;
    private int framesSinceWrite;

    public Store(SaveFile file, GameLog log)
    {
        this.file = file;
        this.log = log;
        data = file.Loaded.Copy();
        writer = new BackgroundWriter(Write);
        foreach (var aside in file.SetAside) log.Write(new(LogLevel.Info, $"A damaged save was set aside as {aside}."));
    }

    /// <summary>Raised on the main thread, once a launch, with a sentence for the player. The store keeps trying.</summary>
    public event Action<string>? SaveFailed;

    public int GetInt(string key, int fallback = 0) => data.Ints.GetValueOrDefault(key, fallback);

    public float GetFloat(string key, float fallback = 0) => data.Floats.GetValueOrDefault(key, fallback);

    public string GetString(string key, string fallback = "") => data.Strings.GetValueOrDefault(key, fallback);

    public void SetInt(string key, int value) => Set(data.Ints, key, value);

    public void SetFloat(string key, float value) => Set(data.Floats, key, float.IsFinite(value) ? value : 0);

    public void SetString(string key, string value) => Set(data.Strings, key, value);

    public bool Has(string key) => data.Ints.ContainsKey(key) || data.Floats.ContainsKey(key) || data.Strings.ContainsKey(key);

    public void Delete(string key) => changed |= data.Ints.Remove(key) | data.Floats.Remove(key) | data.Strings.Remove(key);

    public void DeleteAll()
    {
        data.Ints.Clear();
        data.Floats.Clear();
        data.Strings.Clear();
        changed = true;
    }

    /// <summary>Saves now and waits for the disk.</summary>
    public void Flush()
    {
        changed |= failure != null;
        Commit();
        writer.Flush();
        ReportFailure();
    }

    /// <summary>Waits for the last commit to reach the disk and saves nothing since: what a killed game leaves behind.</summary>
    public void WaitForDisk() => writer.Flush();

    public void Dispose() => Flush();

    internal void Commit()
    {
        ReportFailure();
        if (!changed && (failure == null || ++framesSinceWrite < RetryFrames)) return;
        changed = false;
        framesSinceWrite = 0;
        committed = data.Copy();
        writer.Request();
    }

    private void Set<T>(Dictionary<string, T> table, string key, T value) where T : IEquatable<T>
    {
        if (table.TryGetValue(key, out var old) && old.Equals(value)) return;
        table[key] = value;
        changed = true;
    }

    private void Write()
    {
        try
        {
            file.Write(committed!);
            failure = null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            failure = fault;
        }
    }

    private void ReportFailure()
    {
        if (told || failure is not { } fault) return;
        told = true;
        log.Write(new(LogLevel.Error, $"Saving failed: {fault.Message}"));
        SaveFailed?.Invoke("Your progress could not be saved. The game will keep trying.");
    }
}
