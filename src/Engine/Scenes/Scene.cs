namespace Velto.Engine;

/// <summary>The tree of objects that is running: the loaded scene's own, and those that survive loads.</summary>
public sealed class Scene
{
    private readonly List<Component> active = [];
    private readonly List<Component> turn = [];
    private readonly Dictionary<Type, View> views = [];
    private readonly List<SceneObject> doomed = [];
    private int version;
    private int activeVersion = -1;
    private int startedVersion = -1;
    private int? requested;

    /// <summary>The build index of the loaded scene, or -1 before the first load.</summary>
    public int Index { get; private set; } = -1;

    /// <summary>How many scenes have been loaded; it tells one life of a scene from the next.</summary>
    public int LoadCount { get; private set; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Replaces the scene, at the end of the frame, by the one at this place in <c>scenes/index</c>.</summary>
    public static void Load(int index) => Game.Current.Scene.requested = index;

    /// <summary>The active components of a kind, in hierarchy order. The list is reused: do not keep or change it.</summary>
    public List<T> Active<T>() where T : class
    {
        if (!views.TryGetValue(typeof(T), out var view)) views[typeof(T)] = view = new View(new List<T>());
        var items = (List<T>)view.Items;
        if (view.Version == version) return items;

        view.Version = version;
        items.Clear();
        foreach (var component in ActiveComponents())
        {
            if (component is T item) items.Add(item);
        }
        return items;
    }

    /// <summary>The first object of a name anywhere in the scene, active or not.</summary>
    public SceneObject? Find(string name) => RootList.Select(root => root.Find(name)).FirstOrDefault(found => found != null);

    /// <summary>Every component of a kind in the scene, active or not.</summary>
    public List<T> FindAll<T>() where T : class => [.. RootList.SelectMany(root => root.GetAllInChildren<T>())];

    internal void Changed() => version++;

    internal void DestroyLater(SceneObject target) => doomed.Add(target);

    internal void StartNewComponents()
    {
        // A start may create more objects, which must start before the frame goes on.
        while (startedVersion != version)
        {
            startedVersion = version;
            turn.Clear();
            foreach (var component in ActiveComponents())
            {
                if (!component.Started) turn.Add(component);
            }
            foreach (var component in turn)
            {
                if (component.IsActive) component.Call(Phase.Start);
            }
        }
    }

    internal void Run(Phase phase)
    {
        StartNewComponents();
        turn.Clear();
        foreach (var component in ActiveComponents())
        {
            if ((component.Phases & phase) != 0) turn.Add(component);
        }
        foreach (var component in turn)
        {
            if (component.IsActive) component.Call(phase);
        }
    }

    internal void RemoveDestroyed()
    {
        for (var i = 0; i < doomed.Count; i++) doomed[i].DestroyNow();
        doomed.Clear();
    }

    internal void LoadRequested()
    {
        if (requested is not { } index) return;
        requested = null;
        var game = Game.Current;
        var template = game.Assets.Load<SceneIndex>(SceneIndex.File).Scenes[index];

        // Objects made by last words are swept up too.
        while (RootList.FindAll(root => !root.SurvivesLoads) is [_, ..] leaving) SceneObject.TearDown(leaving);
        game.FreeDeadSlots();

        Index = index;
        LoadCount++;
        template.Load().InstantiateAsScene();
        RemoveDestroyed();
    }

    internal void Quit()
    {
        // The scene goes before the survivors, which are there to hear its last messages.
        var listeners = ActiveComponents().OrderBy(member => member.Owner.Root.SurvivesLoads).ToList();
        foreach (var component in listeners) component.Call(Phase.Quit);
        SceneObject.TearDown([.. RootList.OrderBy(root => root.SurvivesLoads)]);
    }

    private List<Component> ActiveComponents()
    {
        if (activeVersion == version) return active;
        activeVersion = version;
        active.Clear();
        foreach (var root in RootList) Gather(root);
        return active;
    }

    private void Gather(SceneObject member)
    {
        if (!member.ActiveInHierarchy) return;
        var (components, children) = (member.Components, member.Children);
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsActive) active.Add(components[i]);
        }
        for (var i = 0; i < children.Count; i++) Gather(children[i]);
    }

    private sealed class View(object items)
    {
        public object Items { get; } = items;
        public int Version { get; set; } = -1;
    }
}

/// <summary>The game's scenes in build order.</summary>
public sealed class SceneIndex : Asset
{
    public const string File = "scenes/index";

    public required List<AssetReference<Template>> Scenes { get; init; }

    /// <summary>The beginnings of the names of templates to make ready at launch, the most urgent first.</summary>
    public List<string> WarmUp { get; init; } = [];
}
