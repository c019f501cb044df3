/*
 * Once started, it listens on the bus for the message class that MsgName names and invokes the
 * event on each arrival; with OneTime it stops listening after the event has run.
 */
namespace Velto.Framework;

/// <summary>Runs an authored event when a named message arrives.</summary>
public sealed class InvokeEventOnMessage : Component
{
    public required string MsgName { get; init; }
    public bool OneTime { get; init; }
    public AuthoredEvent EventToInvoke { get; init; } = new();

    protected override void OnStart() => Msg.AddListener(Msg.GetType(MsgName), OnMessage);

    private void OnMessage(Message message)
    {
        EventToInvoke.Invoke();
        if (OneTime) Msg.RemoveListener(message.GetType(), OnMessage);
    }
}
