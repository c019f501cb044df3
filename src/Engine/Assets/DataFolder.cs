using System.Collections.Concurrent;
using System.Reflection;

namespace Velto.Engine;

/// <summary>The authored files and what is baked from them. None of it changes, so games on any thread may share one.</summary>
public sealed class DataFolder
{
    private readonly ConcurrentDictionary<(Type, object), Lazy<object>> baked = new();
    private readonly HashSet<string> files;

    public DataFolder(string root, IEnumerable<Assembly> assemblies)
    {
        Root = root;
        Types = new TypeCatalog(assemblies);
        files = [.. Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(root, path).Replace('\\', '/'))];
    }

    public string Root { get; }
    public TypeCatalog Types { get; }

    /// <summary>The names of the files of a kind: paths from the data folder, without the extension.</summary>
    public IEnumerable<string> Names(string extension = ".yaml") =>
        files.Where(file => file.EndsWith(extension, StringComparison.Ordinal)).Select(file => file[..^extension.Length]).Order();

    public bool Has(string name, string extension = ".yaml") => files.Contains(name + extension);

    /// <summary>Fails, at the place that asked for it, unless a file exists.</summary>
    public void Require(string name, DataNode? askedAt, string extension = ".yaml")
    {
        if (Has(name, extension)) return;
        throw askedAt?.Unknown("file", name, Names(extension))
            ?? new DataException($"There is no data file '{name}{extension}'{Spelling.Suggest(name, Names(extension))}.");
    }

    public string ReadText(string name, string extension, DataNode? askedAt = null)
    {
        Require(name, askedAt, extension);
        return File.ReadAllText(Path.Combine(Root, name + extension));
    }

    /// <summary>A YAML file, parsed once.</summary>
    public DataNode Document(string name, DataNode? askedAt = null)
    {
        Require(name, askedAt);
        return Baked(name, () => Yaml.Parse($"{name}.yaml", ReadText(name, ".yaml")));
    }

    /// <summary>Makes a value once for a key, such as a file's name or a node. The value must never change afterwards.</summary>
    public T Baked<T>(object key, Func<T> make) where T : class =>
        (T)baked.GetOrAdd((typeof(T), key), static (_, make) => new Lazy<object>(make), make).Value;
}
