namespace Velto.Framework;

/// <summary>Makes one copy at another object's position when the effect plays.</summary>
public sealed class M_SpawnOnPlay : ManipulatorWorker
{
    public M_DataObject ObjectToSpawn { get; init; } = new("ObjectToSpawn");
    public M_DataTransform PositionToSpawn { get; init; } = new("PositionToSpawn");
    public bool PlayManipulator { get; init; }

    public override IReadOnlyList<M_Data?> GetFields() => [ObjectToSpawn, PositionToSpawn];

    public override void Play()
    {
        var copy = Template.Of(ObjectToSpawn.Value).Instantiate(PositionToSpawn.Value.Position, Quaternion.Identity);
        if (PlayManipulator) copy.Require<Manipulator>().Play();
    }
}

/// <summary>Makes a copy under a parent at points of the life time.</summary>
public sealed class M_SpawnAtPosition : M_LTTimedEvent
{
    public M_DataObject ObjectToSpawn { get; init; } = new();
    public M_DataTransform ObjectParent { get; init; } = new();

    public override IReadOnlyList<M_Data?> GetFields() => [ObjectToSpawn, ObjectParent];

    protected override void DoEvent() => Template.Of(ObjectToSpawn.Value).Instantiate(ObjectParent.Value);
}

/// <summary>Copies a random template to the target's position when the effect plays.</summary>
public sealed class M_SpawnFromListOnPlay : M_TransformBase
{
    public M_DataListObject Objects { get; init; } = new();

    public override void Play() => Template.Of(Objects.Value.GetRandom()).Instantiate(Transform.Position, Quaternion.Identity);
}
