namespace Velto.Meta;

/// <summary>The lasting record of the agent's headquarters: the room's level, and the ways in and out.</summary>
public sealed class Agency : PersistentSingleton<Agency>
{
    private static readonly StoredBool CanAccess = new("Agency_CanAccess");
    private static readonly StoredBool DidAutoOpen = new("Agency_DidAutoOpenAgency");

    // The count of missions begins at the first one.
    private const int FirstMission = 1;

    public required string Agency_Name { get; init; }

    /// <summary>Raises the room's level after every single upgrade.</summary>
    public bool Testing { get; set; }

    /// <summary>The highest level of the room, and of each object.</summary>
    public required int MaxUpgrade { get; init; }

    public required IReadOnlyList<Agency_Item_Data> Datas { get; init; }

    private StoredInt? storedLevel;

    public static new bool Enabled => Settings.Get<bool>("Agency_Enabled");
    public static bool ShouldGoToAgency => Enabled && !DidAutoOpen.Value;

    /// <summary>
    /// The room is yet to open by itself, and a vault has paid: the first mission's rewards move the location on in the frame
    /// that gives them. A visit left after them, before its last continue, owes the opening to the next level's end.
    /// </summary>
    public static bool OpeningOwed => ShouldGoToAgency && EnvManager.Instance.MissionsCount > FirstMission;

    /// <summary>The room's level: how far any object may be upgraded.</summary>
    public static int CurrentMaxIndex
    {
        get => Instance.StoredLevel.Value;
        set => Instance.StoredLevel.Set(value);
    }

    private StoredInt StoredLevel => storedLevel ??= new($"{Agency_Name}_MaxIndex", 1, min: 1, max: MaxUpgrade);

    public static void GoToAgency()
    {
        DidAutoOpen.Value = true;
        Scene.Load(SceneIndices.Agency);
    }

    public static void AgencyStart()
    {
        // A room level that was lost from the save would leave nothing to upgrade, and so no way to raise it again.
        while (GetUpgradeCount() == 0 && CurrentMaxIndex < Instance.MaxUpgrade) CurrentMaxIndex++;

        Msg.AddListener<Resource_ResourceChangedMsg>(Refresh);
        Msg.QueueMsg(new AgencyMsg_StartAgency());
        Msg.QueueMsg(new AgencyMsg_EnteredAgency());
    }

    public static void LeaveAgency()
    {
        Msg.RemoveListener<Resource_ResourceChangedMsg>(Refresh);
        Scene.Load(GameplayManager.GetScene());
    }

    public static int GetUpgradeCount() => Instance.Datas.Count(data => data.CanUpgrade());

    public static bool DidFinishAgency() => !Agency_Holder.Instance.Items.Any(item => item.CanUpgrade());

    public static void ItemUpgraded(Agency_Item item)
    {
        if ((Instance.Testing || DidFinishAgency()) && CurrentMaxIndex < Instance.MaxUpgrade) CurrentMaxIndex++;
        Refresh();
    }

    protected override void OnStart()
    {
        if (!CanAccess.Value) Msg.CustomStart += () => Msg.AddListener<Collecteble_CollectibleUnlockedMsg>(GrantAccess);
    }

    private static void GrantAccess() => CanAccess.Value = true;

    private static void Refresh() => Agency_UI.Instance.ReInitialize();
}
