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
