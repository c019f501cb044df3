namespace Velto.Engine;

/// <summary>Searches in an object's tree. They include inactive objects, and they allocate: keep them out of every-frame code.</summary>
public static class SceneSearch
{
    /// <summary>The object and all below it, in hierarchy order.</summary>
    public static List<SceneObject> SelfAndDescendants(this SceneObject top)
    {
        var found = new List<SceneObject>();
        Visit(top);
        return found;

        void Visit(SceneObject member)
        {
            found.Add(member);
            for (var i = 0; i < member.Children.Count; i++) Visit(member.Children[i]);
        }
    }

    /// <summary>The first object of a name in a breadth-first search, starting with the object itself.</summary>
    public static SceneObject? Find(this SceneObject top, string name)
    {
        var waiting = new Queue<SceneObject>([top]);
        while (waiting.TryDequeue(out var member))
        {
            if (member.Name == name) return member;
            for (var i = 0; i < member.Children.Count; i++) waiting.Enqueue(member.Children[i]);
        }
        return null;
    }

    public static List<T> GetAll<T>(this SceneObject owner) where T : class => [.. owner.Components.OfType<T>()];

    public static T? GetInChildren<T>(this SceneObject top) where T : class
    {
        var found = top.Get<T>();
        for (var i = 0; found == null && i < top.Children.Count; i++) found = top.Children[i].GetInChildren<T>();
        return found;
    }

    public static List<T> GetAllInChildren<T>(this SceneObject top) where T : class =>
        [.. top.SelfAndDescendants().SelectMany(member => member.Components).OfType<T>()];

    public static T? GetInParent<T>(this SceneObject start) where T : class => start.Get<T>() ?? start.Parent?.GetInParent<T>();
}
