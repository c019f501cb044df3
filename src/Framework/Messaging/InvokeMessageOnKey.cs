namespace Velto.Framework;

/// <summary>Queues a named message when a key goes down.</summary>
public sealed class InvokeMessageOnKey : Component
{
    public required string MsgName { get; init; }
    public Key KeyCode { get; init; }

    protected override void Update()
    {
        if (Input.KeyDown(KeyCode) && Msg.GetMessage(MsgName) is { } message) Msg.QueueMsg(message);
    }
}
