/*
 * Defines the messages that carry launch, level and laser facts from trackers to backends. A
 * report's class is its identity: the hub looks up the operation by exact type, so even reports
 * without any members of their own need separate classes. Values are set at creation and have no
 * setters afterwards.
 */
namespace Velto.Analytics;

// Reports on launches, levels, lasers and special levels.

public sealed class Reporting_Login_NewDayLoginMsg : Message { public int DayNumber { get; init; } }
public sealed class Reporting_Login_SameDayLoginMsg : Message { public int Number { get; init; } }
public sealed class Reporting_Login_ThroNotificationMsg : Message;

public sealed class Reporting_Game_GameReportMsg : LevelReport
{
    public bool Win { get; init; }
    public bool SpecimenCollected { get; init; }
    public string DeathLaser { get; init; } = "";
    /// <summary>
    /// Carried for listeners, though DesignEventReporter builds no id from it.
    /// </summary>
    public string Difficulty { get; init; } = "";
}

public sealed class Reporting_Game_SessionEnded(int numberOfGames, int wins) : Message
{
    public int NumberOfGames => numberOfGames;
    public int Wins => wins;
    /// <summary>
    /// Derived on each read, so it cannot drift from the other two: 5 games with 3 wins give 2. A
    /// game that was not won counts as lost, so an abandoned one does too if it is in the number of
    /// games.
    /// </summary>
    public int Lost => numberOfGames - wins;
}

public sealed class Reporting_Game_LevelPlayedMsg : LevelReport;
public sealed class Reporting_Game_LevelReachedMsg : LevelReport;
public sealed class Reporting_Game_LevelWonMsg : LevelReport;
public sealed class Reporting_Game_LevelRepeatedMsg : LevelReport { public int Repeat { get; init; } }
public sealed class Reporting_Game_LevelLostMsg : LevelReport;

public sealed class Reporting_Laser_LaserTrackMsg : Message
{
    public string Laser { get; init; } = "";
    public string SwipeDirection { get; init; } = "";
    public float Timer { get; init; }
    public bool DidDie { get; init; }
}

public sealed class Reporting_Outline_EnabledMsg : Message { public bool Enabled { get; init; } }

public sealed class Reporting_ChurnTracker : Message { public string ChurnTest { get; init; } = ""; }

public sealed class Reporting_BonusLevel_Played : BonusNumberReport;
public sealed class Reporting_BonusLevel_Completed : BonusNumberReport;
public sealed class Reporting_BonusLevel_CashCollected : Message { public int Cash { get; init; } }

public sealed class Reporting_BonusLevel_CashAndRings : Message
{
    public int Cash { get; init; }
    public int Rings { get; init; }
}

/// <summary>
/// Inherits the level, so a click is reported with both its own number and the level it belongs to.
/// </summary>
public sealed class Reporting_Vip_ButtonClicked : LevelReport { public int ClickNumber { get; init; } }
public sealed class Reporting_Vip_LevelStarted : VipLevelReport;
public sealed class Reporting_Vip_LevelEnded : VipLevelReport { public bool Win { get; init; } }

public sealed class Reporting_Ending_EndingRingsCollected : Message { public int Combo { get; init; } }
public sealed class Reporting_Ending_Claimed : Message { public int ClaimMultiplier { get; init; } }

public sealed class Reporting_AppRating_Viewed : Message;
