namespace Velto.Gameplay;

/// <summary>The zip line: it comes at the agent like a laser, carries him along its rope and sets him down again.</summary>
public sealed class RopeMovement : LaserMovement
{
    private const float LongestStep = 1;
    private const float StraightenDistance = 10;
    private const float LetGoDistance = 0.3f;

    public required SceneObject RopeTransform { get; init; }
    public required RopeMesh MeshCreator { get; init; }
    public required float RopeSpeed { get; init; }
    public required SceneObject Handle { get; init; }
    public required SceneObject PlayerPoint { get; init; }
    public required SplinePath PathToPlayerPoint { get; init; }
    public required SplinePath RopePath { get; init; }
    public required SplinePath LandingPath { get; init; }
    public required RopeCoinSpawner CoinSpawner { get; init; }

    private bool didCollideWithPlayer;
    private bool moveHandle;
    private float distance;
    private float maxDistance;

    public void OnCollidedWithPlayer(Collider other)
    {
        if (didCollideWithPlayer || !other.HasTag(Tags.Player)) return;
        didCollideWithPlayer = true;
        PlayerRope.Instance.JumpToRope(this);
    }

    public void StartFollowingPath()
    {
        maxDistance = RopePath.Length;
        moveHandle = true;
    }

    public void OnDone()
    {
        moveHandle = false;
        PlayerRope.Instance.DoLanding();
        RopeCashManager.TurnOff();
    }

    public override void Die()
    {
        SwipeTrail.Activate();
        PlayerController.Instance.EnableControls();
        Msg.QueueMsg(new Laser_LaserPassed(Owner));
        Owner.SetActive(false);
        Msg.QueueMsg(new Rope_RopeDone());
    }

    protected override void OnStart()
    {
        base.OnStart();

        // The leap and the landing are drawn from where the agent stands, wherever lasers are spawned.
        Owner.Position = PlayerRope.Instance.OriginalParnet.Position;
        MeshCreator.Rebuild();
        PlayerController.Instance.DisableControls();
        SwipeTrail.Deactivate();
        CoinSpawner.SpawnCoins(RopePath);
        Msg.QueueMsg(new Rope_Started());
    }

    protected override void FixedUpdate()
    {
        var step = RopeSpeed * Time.FixedDelta;
        RopeTransform.Position += Vector3.UnitZ * MathF.Min(step, LongestStep);
        if (!moveHandle) return;

        distance += step;

        // The path wraps around, so a step past its start would throw the handle to the other end.
        var left = MathF.Max(maxDistance - distance, 0);
        Handle.Position = RopePath.PointAtDistance(left);
        if (left < StraightenDistance) PlayerRope.Instance.MoveToZero();
        if (left < LetGoDistance) OnDone();
    }
}
