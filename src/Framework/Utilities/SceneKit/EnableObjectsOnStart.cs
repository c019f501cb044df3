namespace Velto.Framework;

/// <summary>Switches objects on as soon as it is created.</summary>
public sealed class EnableObjectsOnStart : Component
{
    public List<SceneObject> Objects { get; init; } = [];

    protected override void OnCreate()
    {
        foreach (var target in Objects) target.SetActive(true);
    }
}
