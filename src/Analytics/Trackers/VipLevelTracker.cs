/*
 * Reports clicks on the VIP offer, and starts and ends per mode. Starts builds the tally that the
 * two level reports share.
 */
namespace Velto.Analytics;

/// <summary>Reports the VIP offer and each VIP mode's starts and outcomes.</summary>
public sealed class VipLevelTracker : AreaTracker<VipLevelTracker>
{
    protected override void Listen()
    {
        On<Vip_ButtonClicked>(m => new Reporting_Vip_ButtonClicked { Level = m.Level, ClickNumber = Ordinal("VipTrack_ButtonClicked") });
        On<Vip_LevelStarted>(m => new Reporting_Vip_LevelStarted { Name = m.Name, PlayedCount = Starts(m.Name).Raise() });
        // Reads without raising, so the end carries its start's number: a third start and its end
        // both send 3.
        On<Vip_LevelEnded>(m => new Reporting_Vip_LevelEnded { Name = m.Name, PlayedCount = Starts(m.Name).Value, Win = m.Win });
    }

    private static Tally Starts(string mode) => new($"VipTrack_Played_{mode}");
}
