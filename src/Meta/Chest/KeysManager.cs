namespace Velto.Meta;

/// <summary>The stored number of keys; three of them open the chest.</summary>
public sealed class KeysManager : PersistentSingleton<KeysManager>
{
    public const int FullSet = 3;

    private static readonly StoredInt Keys = new("CollectedKeys");
    private static readonly StoredInt Openings = new("TKC_OpenCount");

    public static int CollectedKeys
    {
        get => Keys.Value;
        set => Keys.Value = value;
    }

    public static bool ShouldSpawnKey => CollectedKeys < FullSet;
    public static bool ShouldOpenChestMenu => CollectedKeys >= FullSet;

    /// <summary>Every read counts as one opening of the chest.</summary>
    public static int OpenCount => ++Openings.Value;

    public static void SpendKey() => CollectedKeys = Math.Max(CollectedKeys - 1, 0);

    protected override void OnCreate() => Msg.CustomStart += () => Msg.AddListener<Key_CollectedMsg>(() => CollectedKeys++);
}
