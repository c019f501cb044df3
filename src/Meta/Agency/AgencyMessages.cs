namespace Velto.Meta;

/// <summary>The agency's scene has started, and its objects may appear.</summary>
public sealed class AgencyMsg_StartAgency : Message;

/// <summary>The player has come into the agency.</summary>
public sealed class AgencyMsg_EnteredAgency : Message;

/// <summary>The player pressed the button that leads to the agency.</summary>
public sealed class AgencyMsg_ButtonPressed : Message;

/// <summary>The agency has been shown for the first time. Analytics listens for it, but nothing sends it.</summary>
public sealed class AgencyMsg_DidAppear : Message;

/// <summary>An object of the room is being upgraded. The index and the price are those from before the upgrade.</summary>
public sealed class AgencyMsg_UpgradedItem(string name, int upgrade, int price, bool rv) : Message
{
    public string Name => name;
    public int Upgrade => upgrade;
    public int Price => price;

    /// <summary>Paid for with a rewarded video.</summary>
    public bool Rv => rv;
}
