namespace Velto.Engine;

/// <summary>A data file that describes a tree of objects. Every copy is made afresh from the parsed file.</summary>
public sealed class Template
{
    private readonly AssetLibrary assets;
    private ObjectPlan? plan;
    private SceneObject? prototype;

    internal Template(AssetLibrary assets, string file)
    {
        this.assets = assets;
        File = file;
    }

    public string File { get; }

    /// <summary>The name that a copy's top object gets.</summary>
    public string Name => Plan.Name;

    /// <summary>A copy that never wakes, for reading what was authored without putting it into the scene.</summary>
    public SceneObject Prototype
    {
        get
        {
            if (prototype == null) Build(null, made => (prototype = made).PrototypeOf = this);
            return prototype!;
        }
    }

    private ObjectPlan Plan => plan ??= assets.Folder.Baked(File, () => ObjectPlan.Of(assets.Folder.Document(File), null, assets.Folder));

    /// <summary>The template that a prototype came from.</summary>
    public static Template Of(SceneObject prototype) =>
        prototype.PrototypeOf ?? throw new InvalidOperationException($"{prototype.Path} is a scene object, not a template.");

    /// <summary>A template from YAML text instead of a file.</summary>
    public static Template Parse(string yaml)
    {
        var assets = Game.Current.Assets;
        return new Template(assets, "text") { plan = ObjectPlan.Of(Yaml.Parse("text", yaml), null, assets.Folder) };
    }

    /// <summary>Makes a copy with its authored pose, relative to the parent. An active copy has woken when this returns.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var copy = Build(parent);
        copy.Enter();
        return copy;
    }

    /// <summary>Makes a copy at a place in the world.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var copy = Build(parent);
        (copy.Position, copy.Rotation) = (position, rotation);
        copy.Enter();
        return copy;
    }

    public override string ToString() => File;

    /// <summary>Makes a copy whose children become the top objects of the scene.</summary>
    internal void InstantiateAsScene()
    {
        var members = Build(null).Children.ToList();
        foreach (var member in members) member.Detach();
        SceneObject.Enter(members);
    }

    // Every object and component exists before any field is filled, so references may point anywhere in the tree.
    private SceneObject Build(SceneObject? parent, Action<SceneObject>? made = null)
    {
        var unfilled = new List<(Component Component, DataNode Fields)>();
        var top = Make(Plan, parent);
        made?.Invoke(top);
        foreach (var (component, fields) in unfilled) new DataReader(assets, component.Owner).Fill(component, fields);
        return top;

        SceneObject Make(ObjectPlan plan, SceneObject? parent)
        {
            var member = new SceneObject(plan.Name, plan.Active, parent)
            {
                Tag = plan.Tag,
                Layer = plan.Layer ?? parent?.Layer ?? 0,
                LocalPosition = plan.Position,
                LocalRotation = plan.Rotation,
                LocalScale = plan.Scale,
            };
            foreach (var (type, fields) in plan.Components)
            {
                var component = (Component)Activator.CreateInstance(type)!;
                member.Attach(component);
                unfilled.Add((component, fields));
            }
            foreach (var child in plan.Children) Make(child, member);
            return member;
        }
    }
}
