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
        RewardsHolder.ResetHolders();
        Reward = RewardsHolder.GetNextReward();
    }

    protected override void OnStart()
    {
        if (!IsOn) return;
        Initialize();
        Msg.AddListener<Game_GameEnded>(_ => SpendAttempt());
    }

    // The scene also starts again without an attempt (a trip to the agency, a quit before the level ends), and such a start
    // must leave the prepared reward to the level that is played. So the level is marked and the schedule moves on at its end.
    private void SpendAttempt()
    {
        if (Reward == null || LastRewardLevel == GameManager.CurrentLevel) return;
        StoredLevel.Value = GameManager.CurrentLevel;
        RewardsHolder.Advance();
    }
}
