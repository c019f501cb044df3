namespace Velto.Meta;

/// <summary>Prepares the reward of every fifth level, on the level's first attempt only.</summary>
public sealed class LevelRewards : Singleton<LevelRewards>
{
    private const int Every = 5;

    private static readonly StoredInt StoredLevel = new("LevelRewards_LastRewardLevel", -1);

    public required RewardsHolder RewardsHolder { get; init; }

    public Reward? Reward { get; private set; }

    public static bool IsOn => Settings.Get<bool>("5LevelRewards_Enabled");
    public static int LastRewardLevel => StoredLevel.Value;
    public static bool ShouldOpenMenu => (GameManager.CurrentLevel + 1) % Every == 0 && GameManager.CurrentLevel != LastRewardLevel;

    /// <summary>A reward was prepared for this attempt, and the queue will offer it unless an earlier menu shows.</summary>
    public static bool IsDue => IsOn && Existing?.Reward != null;

    public void Initialize()
    {
        if (!ShouldOpenMenu) return;
        Log.Info("QUIB LevelRewards Should Open Menu");
        StoredLevel.Value = GameManager.CurrentLevel;
        RewardsHolder.ResetHolders();
        Reward = RewardsHolder.GetNextReward();
        RewardsHolder.Advance();
    }

    protected override void OnStart()
    {
        if (IsOn) Initialize();
    }
}
