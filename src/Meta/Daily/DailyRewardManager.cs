/*
 * Keeps the calendar's progress in stored values, so that it outlasts a launch. On creation,
 * CheckRewards first prepares the version, then marks the menu as due if a new day has come and a
 * reward remains. Claim clears that mark, advances the holder and restarts the 24 hours.
 */
namespace Velto.Meta;

/// <summary>The calendar's state. A day's reward falls due at the first launch that is 24 hours past the last claim.</summary>
public sealed class DailyRewardManager : Singleton<DailyRewardManager>
{
    private const int NeverStored = -1;

    /// <summary>
    /// The default of -1 tells a version that was never stored from version 0.
    /// </summary>
    private static readonly StoredInt SavedVersion = new("DR_SavedVersion", NeverStored);
    private static readonly StoredBool Initialized = new("DR_Initialized");
    private static readonly StoredLong LastClaim = new("DR_LastClaim");
    private static readonly StoredBool ShouldOpen = new("DR_SHOULDOPEN");

    public int DailyRewardVersion { get; init; }
    public required RewardsHolder RewardsHolder { get; init; }

    public static int DailyRewardSavedVersion => SavedVersion.Value;
    public static bool ShouldOpenMenu => ShouldOpen.Value;
    public int CurrentClaimIndex => RewardsHolder.GetCurrentIndex();

    public static void Save() => LastClaim.Value = Time.UtcNow.ToFileTimeUtc();

    /// <summary>
    /// Also writes: on first use, or with a stamp out of range, it stores the current time and
    /// answers true. Otherwise whole days count: 23 hours give 0 and false, 24 give 1 and true.
    /// </summary>
    public static bool IsNewDay()
    {
        var stamp = LastClaim.Value;
        // FromFileTimeUtc throws outside this range.
        if (Initialized.Value && stamp >= 0 && stamp <= DateTime.MaxValue.ToFileTimeUtc())
        {
            return (Time.UtcNow - DateTime.FromFileTimeUtc(stamp)).Days > 0;
        }
        Initialized.Value = true;
        Save();
        return true;
    }

    public IReadOnlyList<Reward> GetRewards() => RewardsHolder.GetRewardsList();

    public void CheckVersion()
    {
        if (SavedVersion.Value != NeverStored) return;
        RewardsHolder.Clear();
        SavedVersion.Value = DailyRewardVersion;
    }

    public void CheckRewards()
    {
        CheckVersion();
        // Sets the mark but does not clear it, so an unclaimed day stays due at later launches.
        if (IsNewDay() && RewardsHolder.RewardStillExists()) ShouldOpen.Value = true;
    }

    public void Claim()
    {
        // The reward must be fetched before this call, because Advance changes which one is next.
        ShouldOpen.Value = false;
        RewardsHolder.Advance();
        Save();
    }

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        CheckRewards();
    }
}
