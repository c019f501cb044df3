/*
 * Gives the rest of the program static access to the authored switches. The properties work on the
 * one BuildSwitches object held by the singleton's instance, so that instance must exist before a
 * switch is read or set. The debug-only getters also require DebugBuild.
 */
namespace Velto.Framework;

/// <summary>The build's switches. All but the regional build and bonus gameplay count only in a debug build.</summary>
public sealed class Configs : PersistentSingleton<Configs>
{
    public BuildSwitches Switches { get; init; } = new();

    /// <summary>
    /// Either the authored switch or the game's own option is enough.
    /// </summary>
    public static bool DebugBuild => Set.DebugBuild || Game.Current.Options.DebugBuild;
    /// <summary>
    /// The setter stores the raw switch, while the getter applies the debug rule: set to true, it
    /// still reads false when DebugBuild is false.
    /// </summary>
    public static bool RagdollGameplay { get => DebugBuild && Set.RagdollGameplay; set => Set.RagdollGameplay = value; }
    public static bool NoUI { get => DebugBuild && Set.NoUI; set => Set.NoUI = value; }
    public static bool NoAds { get => DebugBuild && Set.NoAds; set => Set.NoAds = value; }
    public static bool SkipFixedLevels { get => DebugBuild && Set.SkipFixedLevels; set => Set.SkipFixedLevels = value; }
    public static bool FlyingGamePlay { get => DebugBuild && Set.FlyingGamePlay; set => Set.FlyingGamePlay = value; }
    public static bool China { get => Set.China; set => Set.China = value; }
    public static bool BonusGamePlay { get => Set.BonusGamePlay; set => Set.BonusGamePlay = value; }

    private static BuildSwitches Set => Instance.Switches;
}

/// <summary>The switches as authored, before the debug-build rule is applied.</summary>
public sealed class BuildSwitches
{
    /// <summary>
    /// Fixed once the object is built, unlike the switches below, which the setters in Configs
    /// change.
    /// </summary>
    public bool DebugBuild { get; init; }
    public bool RagdollGameplay { get; set; }
    public bool NoUI { get; set; }
    public bool NoAds { get; set; }
    public bool SkipFixedLevels { get; set; }
    public bool China { get; set; }
    public bool FlyingGamePlay { get; set; }
    public bool BonusGamePlay { get; set; }
}
