namespace Velto.Engine;

/// <summary>The save on disk. It is replaced in one step, and the one before it is kept.</summary>
public sealed class SaveFile
{
    private readonly string path;

    internal SaveFile(string path)
    {
        this.path = path;
        Loaded = Read(path) ?? Read(Previous) ?? new SaveData();
    }

    /// <summary>What the disk held at launch.</summary>
    public SaveData Loaded { get; }

    /// <summary>Where damaged files were moved at launch.</summary>
    public List<string> SetAside { get; } = [];

    private string Previous => $"{path}.previous";

    internal void Write(SaveData data)
    {
        var temporary = $"{path}.new";
        using (var stream = File.Create(temporary))
        {
            data.WriteTo(stream);
            stream.Flush(flushToDisk: true);
        }
        if (File.Exists(path)) File.Replace(temporary, path, Previous);
        else File.Move(temporary, path);
    }

    private SaveData? Read(string file)
    {
        try
        {
            if (SaveData.Parse(File.ReadAllBytes(file)) is { } data) return data;
            var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged{number}").First(name => !Path.Exists(name));
            File.Move(file, aside);
            SetAside.Add(aside);
            return null;
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // Starting afresh would overwrite progress that may be perfectly sound.
            throw new ProfileException($"The save {file} cannot be read, so it was left untouched.", fault);
        }
    }
}
