namespace Velto.Meta;

/// <summary>Pours loose bills into the safe, one a frame, and later pays them out at 1 each.</summary>
public sealed class SafeCashFiller : Component
{
    private const int HighestMultiplier = 10;

    private static readonly StoredInt Multiplier = new("SafeCashMultiplier", 1);

    public required Template CashModel { get; init; }
    public int AndroidAmount { get; init; } = 99;
    public required Camera Cam { get; init; }

    private readonly List<SceneObject> cashes = [];

    public void RemoveCash() => StartRoutine(Collect());

    protected override void OnStart() => StartRoutine(Pour());

    private IEnumerable<Wait> Pour()
    {
        for (var i = 0; i < AndroidAmount; i++)
        {
            cashes.Add(Cash3D.Toss(CashModel, Owner.Position));
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> Collect()
    {
        while (cashes.Count > 0)
        {
            var bill = cashes.GetLastAndRemove();
            PlusSystem.CreateAPlusWorld(bill.Position, Cam, 1);
            bill.SetActive(false);
            yield return Wait.Frame;
        }
        Multiplier.Value = Math.Clamp(Multiplier.Value + 1, 1, HighestMultiplier);
    }
}
