/*
 * Holds settings in the "Name=Value" form that DriverOptions.Settings takes; each launch splits
 * them at the first '=' and throws on an unknown name.
 */
namespace Velto.Playtest;

/// <summary>The settings that runs most often replace.</summary>
public static class Switches
{
    public const string NoCalendar = "DailyReward_Enabled=false";
    public const string NoChest = "TripleKeyChest_Enabled=false";
    public const string NoTryout = "Shop_Tryout_Enabled=false";
    public const string FlatChests = "TripleKeyChest_3D_Enabled=false";
    public const string ShortMission = "Missions_FirstMission=1";
}
