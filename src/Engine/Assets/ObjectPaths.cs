namespace Velto.Engine;

/// <summary>Resolves references in data: <c>.</c>, <c>./Child</c>, <c>../Sibling</c>, <c>$Nearest/Child</c> or a template's file.</summary>
internal static class ObjectPaths
{
    public static SceneObject FindObject(string path, DataNode at, DataReader reader)
    {
        if (path is not ['.' or '$', ..]) return reader.Assets.Template(path, at).Prototype;
        var found = reader.Owner ?? throw at.Fault($"an asset cannot refer to the scene object '{path}'");
        foreach (var step in path.Split('/'))
        {
            found = step switch
            {
                "." => found,
                ".." => found.Parent ?? throw at.Fault($"'{path}' leads above the top object"),
                ['$', .. var name] => Nearest(found, name)
                    ?? throw at.Unknown("object", name, found.Root.SelfAndDescendants().Select(member => member.Name)),
                _ => found.Children.FirstOrDefault(child => child.Name == step)
                    ?? throw at.Unknown($"child of {found.Name}", step, found.Children.Select(child => child.Name)),
            };
        }
        return found;
    }

    /// <summary>The first component of a kind on the object at a path; <c>path:Type</c> picks among several.</summary>
    public static Component FindComponent(Type kind, string reference, DataNode at, DataReader reader)
    {
        var parts = reference.Split(':', 2);
        var owner = FindObject(parts[0], at, reader);
        if (parts is [_, var typeName]) kind = reader.Folder.Types.Require(typeName, kind, at);
        return owner.Components.FirstOrDefault(kind.IsInstanceOfType) ?? throw at.Fault($"'{owner.Path}' has no {kind.Name}");
    }

    // Below the object first, then below each of its ancestors in turn: a template finds its own parts before a neighbour's.
    private static SceneObject? Nearest(SceneObject from, string name)
    {
        for (var scope = from; scope != null; scope = scope.Parent)
        {
            if (scope.Find(name) is { } found) return found;
        }
        return null;
    }
}
