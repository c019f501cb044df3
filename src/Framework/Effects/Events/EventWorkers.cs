namespace Velto.Framework;

/// <summary>Raises an authored event when the effect plays.</summary>
public sealed class M_EventInvokeOnPlay : ManipulatorWorker
{
    public AuthoredEvent EventToInvoke { get; init; } = new();

    public override void Play() => EventToInvoke.Invoke();
}

/// <summary>Raises an authored event when the effect stops.</summary>
public sealed class M_EventInvokeOnStop : ManipulatorWorker
{
    public AuthoredEvent EventToInvoke { get; init; } = new();

    public override void Stop() => EventToInvoke.Invoke();
}

/// <summary>Raises an authored event at points of the life time.</summary>
public sealed class M_EventInvokeEvery : M_LTTimedEvent
{
    public AuthoredEvent Event { get; init; } = new();

    protected override void DoEvent() => Event.Invoke();
}

/// <summary>Calls back the code that wrote the cell "ActionToInvoke" when the effect stops.</summary>
public sealed class M_ActionInvokeOnStop : ManipulatorWorker
{
    public M_DataAction ActionToInvoke { get; } = new("ActionToInvoke");

    public override IReadOnlyList<M_Data?> GetFields() => [ActionToInvoke];

    public override void Stop() => ActionToInvoke.Value?.Invoke();
}
