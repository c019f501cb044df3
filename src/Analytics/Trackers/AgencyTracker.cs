/*
 * Answers agency messages with reports, numbering visits and button presses through Ordinal.
 */
namespace Velto.Analytics;

/// <summary>Reports visits to the agency and the upgrades bought there.</summary>
public sealed class AgencyTracker : AreaTracker<AgencyTracker>
{
    protected override void Listen()
    {
        // The key identifies the running count, so changing it would break the numbering. The
        // lambda runs once per message, raising the count once.
        On<AgencyMsg_EnteredAgency>(_ => new Reporting_Agency_Entered { EnterCount = Ordinal("Agency_EnteredAgencyCount") });
        On<AgencyMsg_ButtonPressed>(_ => new Reporting_Agency_ButtonPressed { PressCount = Ordinal("Agency_ButtonPressedCount") });
        On<AgencyMsg_UpgradedItem>(m =>
            new Reporting_Agency_ItemUpgraded { Name = m.Name, Upgrade = m.Upgrade, Price = m.Price, Rv = m.Rv });
        On<AgencyMsg_DidAppear, Reporting_Agency_DidAppear>();
    }
}
