namespace Velto.Framework;

/// <summary>Switches an object on or off when the effect plays.</summary>
public sealed class M_ObjectSetActive : ManipulatorWorker
{
    public M_DataObject ObjectToSetStatus { get; init; } = new("ObjectToSetStatus");
    public bool Status { get; init; }

    public override IReadOnlyList<M_Data?> GetFields() => [ObjectToSetStatus];

    public override void Play() => ObjectToSetStatus.Value.SetActive(Status);
}

/// <summary>Switches an object on or off at a point of the life time.</summary>
public sealed class M_ObjectSetActiveAt : ManipulatorTimedWorker
{
    public M_DataObject ObjectToSetActive { get; init; } = new("ObjectToSetActive");
    public M_DataBool ActiveState { get; init; } = new("ActiveState");

    protected override void TimedEvent() => ObjectToSetActive.Value.SetActive(ActiveState.Value);
}

/// <summary>Switches an object on or off when the effect stops.</summary>
public sealed class M_ObjectSetActiveOnStop : ManipulatorWorker
{
    public M_DataObject ObjectToChangeStatus { get; init; } = new("ObjectToChangeStatus");
    public M_DataBool Status { get; init; } = new("Status");

    public override IReadOnlyList<M_Data?> GetFields() => [ObjectToChangeStatus, Status];

    public override void Stop() => ObjectToChangeStatus.Value.SetActive(Status.Value);
}

/// <summary>Switches several objects on or off when the effect plays.</summary>
public sealed class M_ObjectSetListActive : ManipulatorWorker
{
    public M_DataListObject Objects { get; init; } = new();
    public bool Status { get; init; }

    public override IReadOnlyList<M_Data?> GetFields() => [Objects];

    public override void Play()
    {
        foreach (var target in Objects.Value) target.SetActive(Status);
    }
}
