namespace Velto.Framework;

/// <summary>Launches cash icons worth 1 each from the target when the effect plays.</summary>
public sealed class M_CoinCreatePlus : M_TransformBase
{
    public int NumberOfCoins { get; init; } = 1;

    public override void Play()
    {
        for (var i = 0; i < NumberOfCoins; i++) PlusSystem.CreateAPlusWorld(Transform.Position, 1);
    }
}

/// <summary>Launches a cash icon worth 1 from the target at regular points of the life time.</summary>
public sealed class M_CoinCreatePlusOL : M_TransformBase
{
    public float SpawnEvery { get; init; }
    public bool SpawnAtStart { get; init; }

    private float nextPoint;

    public override void Play()
    {
        if (SpawnAtStart) Launch();
        nextPoint = SpawnEvery;
    }

    public override void DoUpdate()
    {
        if (GetRLifeTime() <= nextPoint) return;
        Launch();
        nextPoint += SpawnEvery;
    }

    private void Launch() => PlusSystem.CreateAPlusWorld(Transform.Position, 1);
}

/// <summary>Pays into the wallet when the effect stops.</summary>
public sealed class M_AddResourceOnStop : ManipulatorWorker
{
    public ResourceType Type { get; init; }
    public M_DataInt Amount { get; init; } = new("Amount");

    public override IReadOnlyList<M_Data?> GetFields() => [Amount];

    public override void Stop() => ResourceManager.Instance.AddResource(Type, Amount.Value);
}
