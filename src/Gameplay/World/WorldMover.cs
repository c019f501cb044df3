namespace Velto.Gameplay;

/// <summary>The treadmill has begun to move.</summary>
public sealed class WorldMoverInit(WorldMover instance) : Message
{
    public WorldMover Instance { get; } = instance;
}

/// <summary>Moves a chain of scenery past the agent, and takes each segment that is behind him round to the far end.</summary>
public sealed class WorldMover : Component
{
    /// <summary>The segments, farthest first. Each one's first child marks where the next farther one joins it.</summary>
    public required List<SceneObject> Objects { get; init; }

    public required SceneObject MovingTransform { get; init; }
    public required SceneObject ResetPoint { get; init; }

    /// <summary>The direction of the motion, and its largest step in a frame.</summary>
    public Vector3 Forward { get; init; } = Vector3.UnitZ;

    public float MoveSpeed { get; init; }
    public float SpeedIncrease { get; init; }
    public float QuickSpeed { get; init; }
    public float QuickSpeedIncrease { get; init; }

    private float currentSpeedIncrease;
    private bool activated;

    public float GoToSpeed { get; private set; }
    public float CurrentSpeed { get; private set; }

    public void Stop() => GoToSpeed = 0;

    protected override void OnStart()
    {
        Msg.AddListener<Game_GameStarted>(OnGameStarted);
        Msg.AddListener<Game_GameEnded>(OnGameEnded);
        Msg.AddListener<Player_SwipedMsg>(Hurry);
        Msg.AddListener<Laser_LaserPassed>(Cruise);
        Msg.AddListener<LasersDoneMsg>(OnLasersDone);
    }

    protected override void Update()
    {
        CurrentSpeed = Maths.MoveTowards(CurrentSpeed, GoToSpeed * SpeedManager.Value, currentSpeedIncrease * Time.Delta);
        var at = MovingTransform.LocalPosition;
        MovingTransform.LocalPosition = Maths.MoveTowards(at, at + Forward, CurrentSpeed * Time.Delta);

        var last = Objects[^1];
        if (last.Position.Z <= ResetPoint.Position.Z) return;
        last.Position = Objects[0].Children[0].Position with { Y = 0 };
        Objects.RemoveAt(Objects.Count - 1);
        Objects.Insert(0, last);
    }

    private void OnGameStarted()
    {
        // A visit to the shop leaves its switched-off copy of the scenery behind, which must not announce itself.
        if (!IsActive) return;
        Msg.QueueMsg(new WorldMoverInit(this));
        activated = true;
        Cruise();
    }

    private void Cruise()
    {
        if (activated) (GoToSpeed, currentSpeedIncrease) = (MoveSpeed, SpeedIncrease);
    }

    private void Hurry()
    {
        if (activated) (GoToSpeed, currentSpeedIncrease) = (QuickSpeed, QuickSpeedIncrease);
    }

    private void OnGameEnded()
    {
        activated = false;
        Stop();
    }

    private void OnLasersDone()
    {
        (GoToSpeed, CurrentSpeed) = (0, 0);
        Enabled = false;
        Owner.SetActive(false);
    }
}
