namespace Velto.Framework;

/// <summary>A source of a list of objects that several effects can share.</summary>
public abstract class ManipulatorListGetter : Component
{
    public abstract List<SceneObject> GetList();
}

/// <summary>An authored list of objects.</summary>
public sealed class M_SceneListGetter : ManipulatorListGetter
{
    public List<SceneObject> List { get; init; } = [];

    public override List<SceneObject> GetList() => List;
}
