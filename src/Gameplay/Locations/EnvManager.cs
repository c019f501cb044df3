namespace Velto.Gameplay;

/// <summary>Decides which location a level is played in, and keeps the order of the clue missions.</summary>
public sealed class EnvManager : Singleton<EnvManager>
{
    private const int NotStarted = -1;

    private static readonly StoredInt StoredIndex = new("EnvManager_CurrentIndex", NotStarted, min: int.MinValue, max: int.MaxValue);
    private static readonly StoredInt StoredMissions = new("EnvData_MissionCount");

    public required IReadOnlyList<string> Environments { get; init; }

    public EnvData Env { get; private set; } = null!;
    public int MissionsCount => StoredMissions.Value;

    private static bool CluesEnabled => Settings.Get<bool>("Clues_Enabled");

    // A stored index may be from a version with more locations.
    private int Index => StoredIndex.Value is var index && index >= NotStarted && index < Environments.Count ? index : 0;
    private int NextIndex => (Index + 1) % Environments.Count;

    public EnvData GetCurrentEnv()
    {
        if (Index == NotStarted) AdvanceEnv();
        return Env = EnvData.Load(CurrentName());
    }

    /// <summary>The location after this one. It is <see cref="Env"/> until the current one is asked for again.</summary>
    public EnvData GetNextEnv() => Env = EnvData.Load(Environments[NextIndex]);

    public void AdvanceEnv()
    {
        if (!CluesEnabled) return;
        Log.Info("Advance Env");
        StoredMissions.Value++;
        Unlock(NextIndex);
        Game.Current.Slot<IClueProgress>()?.SetNewData();
    }

    public void RetractLevel() => Unlock(Index > 0 ? Index - 1 : Environments.Count - 1);

    protected override void OnCreate() => GetCurrentEnv();

    protected override void OnStart() => Msg.AddListener<Game_GameStarted>(OnGameStarted);

    protected override void Update()
    {
        if (Input.KeyHeld(Key.LeftControl) && Input.KeyDown(Key.U)) AdvanceEnv();
    }

    private string CurrentName()
    {
        if (GameplayManager.SpecificEnvironment()) return GameplayManager.SpecificEnvironmentName();
        return CluesEnabled ? Environments[Index] : EnvSelector.Instance.GetEnvName();
    }

    private void Unlock(int index)
    {
        StoredIndex.Value = index;
        Env = EnvData.Load(Environments[index]);
        Env.Unlocked();
    }

    private void OnGameStarted()
    {
        if (Index != NotStarted) Env.Played();
    }
}
