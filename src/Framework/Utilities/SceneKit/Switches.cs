namespace Velto.Framework;

/// <summary>Keeps exactly one object of a list switched on.</summary>
public sealed class ObjectSelector : Component
{
    public List<SceneObject> Objects { get; init; } = [];

    public void Select(int index)
    {
        for (var i = 0; i < Objects.Count; i++) Objects[i].SetActive(i == index);
    }
}

/// <summary>Switches objects on as soon as it is created.</summary>
public sealed class EnableObjectsOnStart : Component
{
    public List<SceneObject> Objects { get; init; } = [];

    protected override void OnCreate()
    {
        foreach (var target in Objects) target.SetActive(true);
    }
}

/// <summary>Goes straight on to the game scene.</summary>
public sealed class LoadASceneOnStart : Component
{
    protected override void OnStart() => Scene.Load(SceneIndices.Game);
}
