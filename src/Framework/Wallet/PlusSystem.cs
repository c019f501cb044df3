namespace Velto.Framework;

/// <summary>
/// Pays cash as pooled icons that fly to the counter. Each is credited when it lands, or when its scene ends.
/// Paid icons instead show cash that the wallet already holds: the counters hold it back until they land.
/// </summary>
public sealed class PlusSystem : Singleton<PlusSystem>
{
    private const int SmallestSplit = 50;
    private const float TakeBackDelay = 1.1f;

    public required Template PlusPrefab { get; init; }
    public required SceneObject PlusContainer { get; init; }
    public required SceneObject PlusDestination { get; init; }

    private readonly List<PlusPrefab> pool = [];
    private readonly List<PlusPrefab> flying = [];
    private int overpaid;
    private int heldBack;

    private static ResourceManager Wallet => ResourceManager.Instance;

    /// <summary>Cash in the wallet that the counters don't show yet, because its icons are still in the air.</summary>
    public static int HeldBack => Existing?.heldBack ?? 0;

    public static Vector3 MiddleScreen() => new(Screen.Size / 2, 0);

    public static void SprayPlusUI(Vector3 screenPosition, int total)
    {
        var (value, count) = GetValueCount(total);
        if ((long)value * count > Math.Max(total, 0))
        {
            Instance.overpaid++;
            Instance.Delay(TakeBackDelay, Instance.TakeBack);
        }
        for (var i = 0; i < count; i++) CreateAPlusUI(screenPosition, value);
    }

    /// <summary>Shows, as icons, a total that has just been paid into the wallet.</summary>
    public static void SprayPaidUI(Vector3 screenPosition, int total)
    {
        HoldBack(total);
        SprayHeldUI(screenPosition, total);
    }

    /// <summary>Shows, as icons, a total that was paid and held back earlier.</summary>
    public static void SprayHeldUI(Vector3 screenPosition, int total)
    {
        var (value, count) = GetValueCount(total);
        for (var i = 0; i < count; i++) Instance.Launch(screenPosition, value, paid: true);
    }

    /// <summary>Keeps cash that has just been paid off the counters, until paid icons or a <see cref="Release"/> show it.</summary>
    public static void HoldBack(int amount) => Instance.heldBack += Math.Max(amount, 0);

    public static void CreateAPaidWorld(Vector3 worldPosition, Camera camera, int value) =>
        Instance.Launch(Project(worldPosition, camera), value, paid: true);

    public static void SprayPlusWorld(Vector3 worldPosition, int total) => SprayPlusUI(Project(worldPosition, Camera.Main), total);

    public static void CreateAPlusUI(Vector3 screenPosition, int value) => Instance.Launch(screenPosition, value, paid: false);

    public static void CreateAPlusWorld(Vector3 worldPosition, int value) => CreateAPlusUI(Project(worldPosition, Camera.Main), value);

    public static void CreateAPlusWorld(Vector3 worldPosition, Camera camera, int value) =>
        CreateAPlusUI(Project(worldPosition, camera), value);

    /// <summary>Held cash is on show now, as a paid icon lands or a reward appears. A rounded-up spray never shows more than it paid.</summary>
    public static void Release(int carried)
    {
        Instance.heldBack -= Math.Min(carried, Instance.heldBack);
        Msg.QueueMsg(new Resource_ResourceChangedMsg(ResourceType.Cash, Wallet.GetResource(ResourceType.Cash)));
    }

    public static void ReturnToPool(PlusPrefab icon)
    {
        Instance.flying.Remove(icon);
        Instance.pool.Add(icon);
    }

    /// <summary>Splits a total into icons of one value. From 50 on, an odd total is rounded up so that it divides.</summary>
    public static (int Value, int Count) GetValueCount(int total)
    {
        if (total < SmallestSplit) return (1, Math.Max(total, 0));
        total = Math.Min(total, StoredInt.Largest);
        total += total % 2;
        var value = (int)MathF.Ceiling(MathF.Sqrt(total / 2));
        while (total % value != 0) value--;
        return (value, total / value);
    }

    // Whatever is in the air when the scene ends has been earned all the same; what paid icons carry is in the wallet already.
    protected override void OnDisable()
    {
        var owed = -overpaid;
        foreach (var icon in flying)
        {
            var carried = icon.Ground();
            if (!icon.Paid) owed += carried;
        }
        flying.Clear();
        (overpaid, heldBack) = (0, 0);
        if (owed != 0) Wallet.AddResource(ResourceType.Cash, owed);
    }

    private static Vector3 Project(Vector3 worldPosition, Camera? camera) =>
        camera == null ? MiddleScreen() : camera.WorldToScreen(worldPosition) with { Z = 0 };

    private void Launch(Vector3 from, int value, bool paid)
    {
        var icon = pool.Count > 0 ? pool.GetFirstAndRemove() : PlusPrefab.Instantiate(PlusContainer).Require<PlusPrefab>();
        flying.Add(icon);
        icon.Owner.SetActive(true);
        icon.GoToward(from, PlusDestination, value, paid);
    }

    private void TakeBack()
    {
        if (overpaid == 0) return;
        if (!Wallet.HasResource(ResourceType.Cash, 1))
        {
            Delay(TakeBackDelay, TakeBack);
            return;
        }
        overpaid--;
        Wallet.RemoveResource(ResourceType.Cash, 1);
    }
}
