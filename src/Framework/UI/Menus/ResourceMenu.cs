namespace Velto.Framework;

/// <summary>A menu that is made from its template when it is first needed, and afterwards only shown and hidden.</summary>
public sealed class ResourceMenu
{
    public required ResourceObject<Template> Resource { get; init; }
    public required SceneObject ParentPanel { get; init; }

    private SceneObject? menu;

    public SceneObject Menu => menu is { IsAlive: true } ? menu : menu = Resource.Value.Instantiate(ParentPanel);

    public void Open() => Menu.SetActive(true);

    public void Close() => Menu.SetActive(false);

    public T GetComponent<T>() where T : class => Menu.Require<T>();
}
