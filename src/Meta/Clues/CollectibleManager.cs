namespace Velto.Meta;

/// <summary>Holds the mission of the level, records the clue found in it, and knows when the vault is due.</summary>
public sealed class CollectibleManager : Singleton<CollectibleManager>, IClueProgress
{
    // Set in the frame that finishes a mission and cleared in the one that gives its vault's rewards, so that leaving in between
    // loses nothing.
    private static readonly StoredBool StoredVaultDue = new("CollectibleSystem_VaultDue");

    /// <summary>Null when clues are off or the mode places none.</summary>
    public Env_Collectible_Data? Data { get; private set; }

    public static bool FirstMission => EnvData.FirstMission.Value;
    public static bool CluesEnabled => Settings.Get<bool>("Clues_Enabled");
    public static bool HiddenOnThisLevel => Settings.Get<bool>("Collectible_NoCollectibleLevelZero") && GameManager.IsFirstLevel();

    private static bool HasMission => CluesEnabled && GameplayManager.SpawnCollectible();

    public static Env_Collectible_Data GetCollectibleData() => EnvManager.Instance.GetCurrentEnv().GetData();

    public void SetNewData() => Data = GetCollectibleData();

    /// <summary>
    /// A finished mission earned a vault that has not been entered yet. It stays the current mission until then,
    /// whatever level comes between.
    /// </summary>
    public bool VaultDue => StoredVaultDue.Value && HasMission && Data?.DidCompleteEnv() == true;

    /// <summary>The pickup of the next clue to find. None while a vault is due: finding one would move the location on.</summary>
    public Template? GetCollectible() => VaultDue ? null : Data?.GetCollectible();

    public Env_Collectible_Type? GetCollectible(CollectibleType type) => Data?.GetCollectible(type);

    public bool ShouldGoToDecipherScene() => HasMission && Data != null && Data.ShouldGoToDecipherScene();

    public void AnimationComplete(CollectibleType type)
    {
        Data?.AniamtionComplete(type);
        Save();
    }

    public void Save() => Data?.Save();

    /// <summary>The vault's rewards, or its payout without a visit, have been given; a later launch must not give them again.</summary>
    public static void VaultPaid() => StoredVaultDue.Value = false;

    protected override void OnStart()
    {
        Msg.AddListener<Collectible_SpecimenCollected>(OnCollected);
        if (HasMission) SetNewData();
    }

    private void OnCollected(Collectible_SpecimenCollected collected)
    {
        if (Data == null) return;
        Data.CollectibleCollected(collected.MyType);
        if (Data.DidCompleteEnv()) StoredVaultDue.Value = true;
    }
}
