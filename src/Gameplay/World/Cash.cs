namespace Velto.Gameplay;

/// <summary>A cash pickup was taken.</summary>
public sealed class CashCollectedMsg : Message;

/// <summary>Pays one cash to the agent who touches it.</summary>
public sealed class Cash : CashPickup
{
    protected override void OnCollected()
    {
        PlusSystem.CreateAPlusWorld(Owner.Position, 1);
        Msg.QueueMsg(new CashCollectedMsg());
    }
}
