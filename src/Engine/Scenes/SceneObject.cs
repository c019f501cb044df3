namespace Velto.Engine;

/// <summary>A named node of the scene's tree that carries components.</summary>
public sealed class SceneObject : Transform
{
    private readonly List<Component> components = [];

    /// <summary>Creates an empty, active object in the running scene.</summary>
    public SceneObject(string name, SceneObject? parent = null) : this(name, true, parent) => Enter();

    /// <summary>Creates an object that sleeps until the loader has filled its tree and lets it enter.</summary>
    internal SceneObject(string name, bool active, SceneObject? parent)
    {
        Name = name;
        ActiveSelf = active;
        this.parent = parent;
        parent?.children.Add(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>0 to 31; cameras and ray casts select by it. In data a child takes its parent's layer.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent => parent;
    public SceneObject Root => parent?.Root ?? this;
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;
    public string Path => parent == null ? Name : $"{parent.Path}/{Name}";
    public bool ActiveSelf { get; private set; }
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>False from the end of the frame in which the object was destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    internal bool SurvivesLoads { get; private set; }
    internal bool InScene { get; private set; }

    /// <summary>Set on a template's prototype, which never enters a scene.</summary>
    internal Template? PrototypeOf { get; set; }

    public void SetActive(bool active)
    {
        if (active == ActiveSelf) return;
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Moves the object under another, as its last child, or to the top of the scene.</summary>
    public void SetParent(SceneObject? newParent, bool keepWorldPose = true)
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Siblings.Remove(this);
        parent = newParent;
        Siblings.Add(this);
        Invalidate();
        if (keepWorldPose)
        {
            (Position, Rotation) = (position, rotation);
            LocalScale = Maths.SafeDivide(scale, parent?.WorldScale ?? Vector3.One);
        }
        Game.Current.Scene.Changed();
        RefreshActivity();
    }

    /// <summary>Lets the object outlive scene loads. It moves to the top of the scene.</summary>
    public void KeepAcrossScenes()
    {
        if (parent != null) SetParent(null);
        SurvivesLoads = true;
    }

    /// <summary>Undoes <see cref="KeepAcrossScenes"/>.</summary>
    public void EndWithScene() => SurvivesLoads = false;

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy() => Game.Current.Scene.DestroyLater(this);

    public void DestroyNow()
    {
        if (!IsAlive) return;
        TearDown([this]);
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component whose fields the caller has filled; on an active object it wakes at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        Attach(component);
        component.Refresh();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found) return found;
        }
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public override string ToString() => Path;

    internal void Attach(Component component)
    {
        component.Owner = this;
        component.Phases = FramePhases.Of(component.GetType());
        components.Add(component);
    }

    internal void Tell(Phase happening, Collider? other = null)
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsActive) components[i].Call(happening, other);
        }
    }

    internal void Remove(Component component) => components.Remove(component);

    internal void Detach() => parent = null;

    internal void Enter() => Enter([this]);

    /// <summary>Puts finished trees into the scene, and only then wakes them.</summary>
    internal static void Enter(IReadOnlyList<SceneObject> trees)
    {
        foreach (var tree in trees)
        {
            tree.MarkInScene();
            if (tree.parent == null) tree.Siblings.Add(tree);
            tree.RefreshFlags();
        }
        foreach (var tree in trees) tree.RefreshComponents();
    }

    /// <summary>Ends several trees together: all are disabled before any is destroyed, so last words still find listeners.</summary>
    internal static void TearDown(IReadOnlyList<SceneObject> trees)
    {
        var objects = trees.SelectMany(tree => tree.SelfAndDescendants()).ToList();
        var doomed = objects.SelectMany(member => member.components).ToList();
        foreach (var component in doomed) component.Deactivate();
        foreach (var component in doomed) component.TearDown();
        foreach (var member in objects) member.IsAlive = member.ActiveInHierarchy = member.InScene = false;
        foreach (var tree in trees) tree.Siblings.Remove(tree);
        Game.Current.Scene.Changed();
    }

    private List<SceneObject> Siblings => parent?.children ?? Game.Current.Scene.RootList;

    // All flags change before any callback runs, so that a callback sees the whole tree in its new state.
    private void RefreshActivity()
    {
        if (ShouldBeActive == ActiveInHierarchy) return;
        RefreshFlags();
        RefreshComponents();
    }

    private bool ShouldBeActive => InScene && ActiveSelf && (parent?.ActiveInHierarchy ?? true);

    private void MarkInScene()
    {
        InScene = true;
        foreach (var child in children) child.MarkInScene();
    }

    private void RefreshFlags()
    {
        if (ShouldBeActive == ActiveInHierarchy) return;
        ActiveInHierarchy = !ActiveInHierarchy;
        if (!ActiveInHierarchy) Deactivations++;
        foreach (var child in children) child.RefreshFlags();
    }

    /// <summary>Lets a routine notice that its object was switched off, even if it is on again by now.</summary>
    internal int Deactivations { get; private set; }

    private void RefreshComponents()
    {
        for (var i = 0; i < components.Count; i++) components[i].Refresh();
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.ActiveSelf) child.RefreshComponents();

            // A callback may have moved the child elsewhere; its successor now has its index.
            if (i >= children.Count || children[i] != child) i--;
        }
    }
}
