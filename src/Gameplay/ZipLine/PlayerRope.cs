/*
 * Works in step with RopeMovement, which calls JumpToRope first, as that sets the rope and
 * animator the rest relies on. The agent travels to the handle, is parented to PlayerPoint and
 * starts the rope moving. Update then turns the handle by drag until RopeMovement calls MoveToZero
 * and, at the rope's end, DoLanding. While path is set FixedUpdate follows it; otherwise
 * followPoint settles him on the handle.
 */
namespace Velto.Gameplay;

/// <summary>Takes the agent up to a zip line's handle, swings him around the rope as the player drags, and lands him.</summary>
public sealed class PlayerRope : Singleton<PlayerRope>
{
    private const float FadeSeconds = 0.1f;
    private const float SettleSpeed = 1;
    private const float StraightenSpeed = 360;
    private const float LargestTurn = 20;
    private const float LargestSwingChange = 0.1f;
    private const float SwingDecay = 2;
    private const float SwingDamping = 0.1f;

    public required SceneObject OriginalParnet { get; init; }
    public required SceneObject MovingTransform { get; init; }
    public required FloatLerp PathDistanceRatio { get; init; }

    /// <summary>Degrees of turn for each pixel of drag.</summary>
    public required float RotateSens { get; init; }

    public bool IsSteering { get; private set; }

    private Animator animator = null!;
    private RopeMovement rope = null!;
    private SplinePath? path;
    private bool followPoint;
    private bool rotateToZero;
    private Vector2 initialPoint;
    private float ropeX;

    public void JumpToRope(RopeMovement ropeMovement)
    {
        rope = ropeMovement;
        animator = MovingTransform.GetInChildren<Animator>()!;
        animator.SetBool("Rope", true);
        animator.CrossFadeSeconds("To Rope", FadeSeconds);
        Travel(rope.PathToPlayerPoint, OnDonePathToPoint);
    }

    /// <summary>
    /// From here Steer ignores the drag and turns the handle back to 0, until DoLanding clears the
    /// flag.
    /// </summary>
    public void MoveToZero() => rotateToZero = true;

    public void DoLanding()
    {
        IsSteering = rotateToZero = followPoint = false;
        animator.SetBool("Rope", false);

        // The handle rushes off with the rope from here on, and must not take him along.
        MovingTransform.SetParent(OriginalParnet);
        Travel(rope.LandingPath, OnDoneLanding);
    }

    protected override void FixedUpdate()
    {
        if (path is { } travelled)
        {
            MovingTransform.Position = travelled.PointAtDistance(PathDistanceRatio.GetValue());
        }
        else if (followPoint)
        {
            // PlayerPoint is the parent by now, so local zero is the point itself, and any offset
            // left closes at one unit a second.
            MovingTransform.LocalPosition = Maths.MoveTowards(MovingTransform.LocalPosition, Vector3.Zero, SettleSpeed * Time.FixedDelta);
        }
    }

    protected override void Update()
    {
        if (!IsSteering) return;
        var before = VectorExtensions.RemapRotation(rope.Handle.EulerAngles.Z);
        var after = Steer(before);
        rope.Handle.EulerAngles = new Vector3(0, 0, after);

        // A turn from 10 to 4 degrees would add 6 but adds only 0.1, so one quick drag cannot
        // throw the pose to its limit.
        ropeX += Math.Clamp(before - after, -LargestSwingChange, LargestSwingChange);
        ropeX = Math.Clamp(Maths.MoveTowards(ropeX, 0, SwingDecay * Time.Delta), -1, 1);
        animator.SetFloat("RopeX", ropeX, SwingDamping);
    }

    private float Steer(float angle)
    {
        if (rotateToZero) return Maths.MoveTowards(angle, 0, StraightenSpeed * Time.Delta);

        // The frame of the press counts no drag, because initialPoint still holds the position
        // from before the touch.
        var drag = Input.PointerHeld && !Input.PointerDown ? Input.PointerPosition.X - initialPoint.X : 0;
        initialPoint = Input.PointerPosition;
        // A drag of 50 pixels at 0.5 degrees each asks for 25 and turns 20.
        angle -= Math.Clamp(drag * RotateSens, -LargestTurn, LargestTurn);
        return Math.Clamp(angle, -RopeCoinSpawner.WidestAngle, RopeCoinSpawner.WidestAngle);
    }

    private void Travel(SplinePath way, Action onArrived)
    {
        path = way;
        // The paths are travelled from their far end, so the distance runs from the length down to
        // 0, as it does on the rope.
        PathDistanceRatio.Start(way.Length, 0, onArrived);
    }

    private void OnDonePathToPoint()
    {
        // Clearing the path lets FixedUpdate move on to the followPoint branch.
        path = null;
        followPoint = IsSteering = true;
        initialPoint = Input.PointerPosition;
        MovingTransform.SetParent(rope.PlayerPoint);
        rope.StartFollowingPath();
    }

    private void OnDoneLanding()
    {
        path = null;
        // DoLanding has already restored the old parent, so this puts him exactly on its origin.
        MovingTransform.LocalPosition = Vector3.Zero;
        rope.Die();
    }
}
