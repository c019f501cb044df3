/*
 * Flattens an authored data document into a tree of ready values. Of puts parameters in place,
 * then Read layers the result: the template named by use is the base, set alters parts of that
 * base, and the node's own keys go on top. A use calls back into Of, so nested templates are
 * finished before anything is laid over them. Each step returns a new plan and copies an array
 * before altering it, because plans share their arrays.
 */
namespace Velto.Engine;

/// <summary>An authored object with its templates and overrides worked in: all that is left is to make it.</summary>
internal sealed record ObjectPlan
{
    /// <summary>
    /// Visited files are not recorded, so a cycle shows only by its depth: 25 nested uses pass
    /// (depths 0 to 24) and the next one throws.
    /// </summary>
    private const int DeepestUse = 24;

    private static readonly string[] Keys =
        ["name", "active", "tag", "layer", "position", "rotation", "scale", "rect", "components", "children", "use", "with", "set"];

    public string Name { get; private init; } = "Object";
    public bool Active { get; private init; } = true;
    public string Tag { get; private init; } = "";
    /// <summary>
    /// Null means that no layer was authored, which differs from 0: Template then takes the
    /// parent's layer.
    /// </summary>
    public int? Layer { get; private init; }
    public Vector3 Position { get; private init; }
    public Quaternion Rotation { get; private init; } = Quaternion.Identity;
    public Vector3 Scale { get; private init; } = Vector3.One;
    public (Type Type, DataNode Fields)[] Components { get; private init; } = [];
    public ObjectPlan[] Children { get; private init; } = [];

    /// <summary>
    /// The file's name serves only until a name key or a used template supplies another.
    /// </summary>
    public static ObjectPlan Of(DataNode document, DataNode? with, DataFolder folder, int depth = 0) =>
        Read(Parameters.Apply(document, with), new ObjectPlan { Name = Path.GetFileNameWithoutExtension(document.File) }, folder, depth);

    /// <summary>
    /// The given plan supplies whatever the node leaves out. Entries under children start from a
    /// blank plan, those under set from the child they change.
    /// </summary>
    private static ObjectPlan Read(DataNode node, ObjectPlan plan, DataFolder folder, int depth)
    {
        node.Allow(Keys);
        if (Given("use") is { } use)
        {
            // The plan passed in is dropped here, name included, so a use inside a set entry
            // replaces that child entirely.
            if (depth > DeepestUse) throw use.Fault($"'{use.Text}' uses itself");
            plan = Of(folder.Document(use.Text, use), node["with"], folder, depth + 1);
        }
        // Runs before children is read, so paths reach only what the template brought. Entries
        // apply in order, and a later one sees the names an earlier one gave.
        foreach (var (path, changes) in node["set"]?.Fields ?? [])
        {
            plan = plan.Change(path, path.Text.Split('/'), child => Read(changes, child, folder, depth));
        }

        var children = node["children"]?.Items.Where(child => !child.IsEmpty).Select(child => Read(child, new ObjectPlan(), folder, depth));
        return new ObjectPlan
        {
            Name = Given("name")?.Text ?? plan.Name,
            Active = Given("active") is { } active ? PlainValues.Parse<bool>(active, "true or false") : plan.Active,
            Tag = Given("tag")?.Text ?? plan.Tag,
            Layer = Given("layer") is { } layer ? PlainValues.Parse<int>(layer, "a whole number") : plan.Layer,
            Position = Vector("position") ?? plan.Position,
            Rotation = Vector("rotation") is { } degrees ? Rotations.Euler(degrees) : plan.Rotation,
            Scale = Vector("scale") ?? plan.Scale,
            Components = plan.MergeComponents(node, folder.Types),
            Children = [.. plan.Children, .. children ?? []],
        };

        // A key with an empty value counts as absent and leaves the template's value standing.
        DataNode? Given(string key) => node[key] is { IsEmpty: false } value ? value : null;

        Vector3? Vector(string key) => Given(key) is { } value ? PlainValues.Vector(value, 3).AsVector3() : null;
    }

    // A component that the template already has takes the new fields over its own; any other is added.
    private (Type, DataNode)[] MergeComponents(DataNode node, TypeCatalog types)
    {
        var written = new List<(Type Type, DataNode Fields)>();
        if (node["rect"] is { IsEmpty: false } rect)
        {
            // A bare value is short for the anchor: "rect: top" becomes { anchor: top }.
            var fields = rect is DataScalar ? new DataMap(rect.File, rect.Line, [new(new(rect.File, rect.Line, "anchor"), rect)]) : rect;
            written.Add((types.Require("UIRect", typeof(Component), rect), fields));
        }
        foreach (var entry in node["components"]?.Items ?? [])
        {
            if (entry.IsEmpty) continue;
            var (name, fields) = entry is DataScalar bare ? new DataField(bare, new DataMap(entry.File, entry.Line, []))
                : entry.Fields is [var only] ? only
                : throw entry.Fault("a component is written as 'Type: { fields }'");
            written.Add((types.Require(name.Text, typeof(Component), name), fields));
        }

        var merged = Components.ToList();
        // Each template component can be matched once. With A, B, A in the template and A written
        // three times, the first two change indexes 0 and 2 and the third is appended.
        var unchanged = Enumerable.Range(0, merged.Count).ToList();
        foreach (var (type, fields) in written)
        {
            var match = unchanged.FirstOrDefault(index => merged[index].Type == type, -1);
            // With no match the index is -1, which Remove never finds, so the component is added.
            if (unchanged.Remove(match)) merged[match] = (type, merged[match].Fields.Merge(fields));
            else merged.Add((type, fields));
        }
        return [.. merged];
    }

    private ObjectPlan Change(DataNode at, string[] path, Func<ObjectPlan, ObjectPlan> change)
    {
        if (path is not [var name, .. var rest]) return change(this);
        var index = Array.FindIndex(Children, child => child.Name == name);
        // No direct child has the name, so take the first one that holds it at some depth.
        if (index < 0) index = Array.FindIndex(Children, child => child.Contains(name));
        if (index < 0) throw at.Unknown($"child of {Name}", name, Children.Select(child => child.Name));

        ObjectPlan[] children = [.. Children];
        // The step is used up only when this child bears the name. For "Arm/Hand" with Arm inside
        // Body, Body gets the whole path and Arm gets "Hand".
        children[index] = children[index].Change(at, children[index].Name == name ? rest : path, change);
        return this with { Children = children };
    }

    private bool Contains(string name) => Children.Any(child => child.Name == name || child.Contains(name));
}
