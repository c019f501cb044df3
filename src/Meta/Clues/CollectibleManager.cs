namespace Velto.Meta;

/// <summary>Holds the mission of the level, records the clue found in it, and knows when the vault is due.</summary>
public sealed class CollectibleManager : Singleton<CollectibleManager>, IClueProgress
{
    /// <summary>Null when clues are off or the mode places none.</summary>
    public Env_Collectible_Data? Data { get; private set; }

    public static bool FirstMission => EnvData.FirstMission.Value;
    public static bool CluesEnabled => Settings.Get<bool>("Clues_Enabled");
    public static bool HiddenOnThisLevel => Settings.Get<bool>("Collectible_NoCollectibleLevelZero") && GameManager.IsFirstLevel();

    private static bool HasMission => CluesEnabled && GameplayManager.SpawnCollectible();

    public static Env_Collectible_Data GetCollectibleData() => EnvManager.Instance.GetCurrentEnv().GetData();

    public void SetNewData() => Data = GetCollectibleData();

    /// <summary>The pickup of the next clue to find.</summary>
    public Template? GetCollectible() => Data?.GetCollectible();

    public Env_Collectible_Type? GetCollectible(CollectibleType type) => Data?.GetCollectible(type);

    public bool ShouldGoToDecipherScene() => HasMission && Data != null && Data.ShouldGoToDecipherScene();

    public void AnimationComplete(CollectibleType type)
    {
        Data?.AniamtionComplete(type);
        Save();
    }

    public void Save() => Data?.Save();

    protected override void OnStart()
    {
        Msg.AddListener<Collectible_SpecimenCollected>(collected => Data?.CollectibleCollected(collected.MyType));
        if (HasMission) SetNewData();
    }
}
