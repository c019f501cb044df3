namespace Velto.Framework;

/// <summary>Hangs the target under another object when the effect plays, keeping its world pose.</summary>
public sealed class M_TransformSetParentOnPlay : M_TransformBase
{
    public M_DataTransform Parent { get; init; } = new("Parent");

    public override IReadOnlyList<M_Data?> GetFields() => [Parent];

    public override void Play() => Transform.SetParent(Parent.Value);
}

/// <summary>Hangs the target under another object at a point of the life time, keeping its world pose.</summary>
public sealed class M_TransformSetParentAt : M_TransformChangeAt
{
    public M_DataTransform Parent { get; init; } = new("Parent");

    public override IReadOnlyList<M_Data?> GetFields() => [Parent];

    protected override void Change() => Transform.SetParent(Parent.Value);
}

/// <summary>Frees the target from its parent at a point of the life time, keeping its world pose.</summary>
public sealed class M_TransformDetachParentAt : M_TransformChangeAt
{
    protected override void Change() => Transform.SetParent(null);
}
