namespace Velto.Meta;

/// <summary>Pours loose bills into the safe, one a frame, and later pays them out at 1 each.</summary>
public sealed class SafeCashFiller : Component
{
    private const int HighestMultiplier = 10;
    private const int NoMission = -1;

    private static readonly StoredInt Multiplier = new("SafeCashMultiplier", 1);

    // The mission whose bills have been paid. A visit that is cut short and made again finds them in the safe, but they pay once.
    private static readonly StoredInt PaidMission = new("SafeCashPaidMission", NoMission, min: NoMission);

    public required Template CashModel { get; init; }
    public int AndroidAmount { get; init; } = 99;
    public required Camera Cam { get; init; }

    private readonly List<SceneObject> cashes = [];

    /// <summary>Pays every bill in the frame that the collection starts; their flights to the counter only show it.</summary>
    public void RemoveCash()
    {
        var mission = EnvManager.Instance.MissionsCount;
        if (PaidMission.Value == mission) return;
        PaidMission.Value = mission;
        ResourceManager.Instance.AddResource(ResourceType.Cash, cashes.Count);
        PlusSystem.HoldBack(cashes.Count);
        Multiplier.Value = Math.Clamp(Multiplier.Value + 1, 1, HighestMultiplier);
        StartRoutine(Collect(cashes.Count));
    }

    protected override void OnStart() => StartRoutine(Pour());

    private IEnumerable<Wait> Pour()
    {
        for (var i = 0; i < AndroidAmount; i++)
        {
            cashes.Add(Cash3D.Toss(CashModel, Owner.Position));
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> Collect(int paid)
    {
        for (var i = 0; i < paid; i++)
        {
            var bill = cashes.GetLastAndRemove();
            PlusSystem.CreateAPaidWorld(bill.Position, Cam, 1);
            bill.SetActive(false);
            yield return Wait.Frame;
        }
    }
}
