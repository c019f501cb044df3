namespace Velto.Engine;

/// <summary>The assets and templates that one game has loaded.</summary>
public sealed class AssetLibrary(DataFolder folder)
{
    private readonly Dictionary<string, Asset> assets = [];
    private readonly Dictionary<string, Template> templates = [];

    public DataFolder Folder => folder;

    /// <summary>Loads by file name whatever a field could name: an asset, a template, a model, a sprite.</summary>
    public T Load<T>(string name) where T : class => new DataReader(this, null).Read<T>(new DataScalar("code", 0, name));

    /// <summary>Whether there is an asset or template of that name.</summary>
    public bool Has(string name) => folder.Has(name);

    internal Template Template(string name, DataNode askedAt)
    {
        folder.Require(name, askedAt);
        if (!templates.TryGetValue(name, out var template)) templates[name] = template = new Template(this, name);
        return template;
    }

    /// <summary>Reads an asset from the file that a node names, or from the node itself when it is written in place.</summary>
    internal Asset Asset(Type kind, DataNode node)
    {
        var file = (node as DataScalar)?.Text;
        if (file != null && assets.TryGetValue(file, out var loaded))
        {
            return kind.IsInstanceOfType(loaded) ? loaded : throw node.Fault($"'{file}' is a {loaded.GetType().Name}, not a {kind.Name}");
        }

        var document = file == null ? node : folder.Document(file, node);
        var reader = new DataReader(this, null);
        var asset = (Asset)reader.Create(kind, document);
        if (file != null)
        {
            // Known before it is filled, so that assets may refer to each other.
            asset.Name = Path.GetFileName(file);
            assets[file] = asset;
        }
        reader.Fill(asset, document.Without("type"));
        return asset;
    }
}
