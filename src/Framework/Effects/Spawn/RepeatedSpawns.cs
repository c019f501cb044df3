namespace Velto.Framework;

/// <summary>Copies a random template to the target's position at regular points of the life time.</summary>
public sealed class M_SpawnFromListEvery : M_TransformBase
{
    public M_DataListObject List { get; init; } = new();
    public float SpawnEvery { get; init; }
    public bool SpawnOnStart { get; init; }

    private float nextTimer;

    public override IReadOnlyList<M_Data?> GetFields() => [List];

    public override void Play()
    {
        nextTimer = SpawnEvery;
        if (SpawnOnStart) Spawn();
    }

    public override void DoUpdate()
    {
        if (GetRLifeTime() < nextTimer) return;
        nextTimer += SpawnEvery;
        Spawn();
    }

    private void Spawn() => Template.Of(List.Value.GetRandom()).Instantiate(Transform.Position, Quaternion.Identity);
}

/// <summary>Copies a batch of templates under a list of parents at regular points of the life time, missing none.</summary>
public sealed class M_SpawnFromListUsingListTransform : ManipulatorWorker, IDataChecked
{
    public M_DataListTransform Positions { get; init; } = new("Positions");
    public M_DataListObject Objects { get; init; } = new("Objects");
    public required float SpawnEvery { get; init; }

    /// <summary>The size of a batch, as a percentage of the number of templates.</summary>
    public float SpawnPercentage { get; init; } = 100;
    public bool RandomizePositions { get; init; }

    private float timer;
    private int spawnIndex;

    public override IReadOnlyList<M_Data?> GetFields() => [Positions, Objects];

    public override void Play()
    {
        timer = SpawnEvery;
        spawnIndex = -1;
    }

    public override void DoUpdate()
    {
        for (; GetRLifeTime() > timer; timer += SpawnEvery)
        {
            var batch = (int)(SpawnPercentage * Objects.Value.Count / 100);
            for (var i = 0; i < batch; i++) Template.Of(Objects.Value.GetRandom()).Instantiate(NextParent());
        }
    }

    public string? FindFault() => SpawnEvery > 0 ? null : "spawnEvery must be above 0, or catching up would never end";

    private SceneObject NextParent()
    {
        if (RandomizePositions) return Positions.Value.GetRandom();
        spawnIndex = (spawnIndex + 1) % Positions.Value.Count;
        return Positions.Value[spawnIndex];
    }
}

/// <summary>Lays a copy on each point of a list in turn, on its own clock: it goes on after the effect has stopped.</summary>
public sealed class M_SpawnFromListUsingListPosition : ManipulatorWorker
{
    public M_DataListVector3 Points { get; init; } = new();
    public required M_SceneListGetter Objects { get; init; }
    public M_DataVector3 Rotation { get; init; } = new("Rotation");
    public bool RandomizeEverySpawn { get; init; }
    public float SpawnEvery { get; init; }

    public override IReadOnlyList<M_Data?> GetFields() => [Points, Rotation];

    public override void Play() => StartRoutine(Spawn());

    private IEnumerable<Wait> Spawn()
    {
        var template = Template.Of(Objects.GetList().GetRandom());
        foreach (var point in Points.Value)
        {
            template.Instantiate(point, Rotations.Euler(Rotation.Value));
            if (RandomizeEverySpawn) template = Template.Of(Objects.GetList().GetRandom());
            if (SpawnEvery > 0) yield return Wait.Seconds(SpawnEvery);
        }
    }
}
