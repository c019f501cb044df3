/*
 * Each physics step eases six camera objects toward their targets, movement and rotation in world
 * space and the other four channels in local space. FixedUpdate runs the effectors first, so a
 * target or switch they change counts in that same step, then moves the channels that are switched
 * on, and last drops the effectors queued for removal. Update gives the effectors a callback per
 * frame but moves no channel. Each channel has its own velocity field, which the smoothing reads
 * and rewrites from step to step.
 */
namespace Velto.Framework;

/// <summary>What each of the camera rig's six channels follows.</summary>
public sealed record CamTargets(
    SceneObject MovementTarget,
    SceneObject RotationTarget,
    SceneObject YPivotTarget,
    SceneObject XRotationTarget,
    SceneObject XMovementTarget,
    SceneObject ZDepthTarget);

/// <summary>A rig of six nested objects, each chasing its own target; smoothing is given in physics steps.</summary>
public sealed class CamMovement : Singleton<CamMovement>
{
    public bool FollowMovement { get; set; } = true;
    public required SceneObject MovementTransform { get; init; }
    public required SceneObject MovementTarget { get; set; }
    public float MovementSmoothDamp { get; init; }

    public bool FollowRotation { get; set; } = true;
    public required SceneObject RotationTransform { get; init; }
    public required SceneObject RotationTarget { get; set; }
    public float RotationSmoothDamp { get; init; }

    public bool FollowYPivot { get; set; } = true;
    public required SceneObject YPivotTransform { get; init; }
    public required SceneObject YPivotTarget { get; set; }
    public float YPivotSmoothDamp { get; init; }

    public bool FollowXRotation { get; set; } = true;
    public required SceneObject XRotationTransform { get; init; }
    public required SceneObject XRotationTarget { get; set; }
    public float XRotationSmoothDamp { get; init; }

    public bool FollowXMovement { get; set; } = true;
    public required SceneObject XMovementTransform { get; init; }
    public required SceneObject XMovementTarget { get; set; }
    public float XMovementSmoothDamp { get; init; }

    public bool FollowZDepth { get; set; } = true;
    public required SceneObject ZDepthTransform { get; init; }
    public required SceneObject ZDepthTarget { get; set; }
    public float ZDepthSmoothDamp { get; init; }

    private readonly List<CamEffector> effectors = [];
    /// <summary>
    /// Holds removals until a pass is over: taking an entry out of the effectors list inside the
    /// loop would shift the later ones down an index and skip one.
    /// </summary>
    private readonly List<CamEffector> removedEffectors = [];
    private Vector3 movementVelocity;
    private Quaternion rotationVelocity;
    private Vector3 yPivotVelocity;
    private Quaternion xRotationVelocity;
    private Vector3 xMovementVelocity;
    private Vector3 zDepthVelocity;

    public IReadOnlyList<CamEffector> Effectors => effectors;

    /// <summary>
    /// Unpacks the record by position. All six values share one type, so the compiler would not
    /// notice two swapped names; keep this order equal to that of the CamTargets parameters.
    /// Nothing moves until the next physics step or a Snap.
    /// </summary>
    public void SetCamTargets(CamTargets targets) =>
        (MovementTarget, RotationTarget, YPivotTarget, XRotationTarget, XMovementTarget, ZDepthTarget) = targets;

    /// <summary>Puts every channel at its target, also those that are switched off.</summary>
    public void Snap()
    {
        // The choice of world or local for each channel must match FixedUpdate, or the next step
        // would pull a snapped channel away again.
        MovementTransform.Position = MovementTarget.Position;
        RotationTransform.Rotation = RotationTarget.Rotation;
        YPivotTransform.LocalPosition = YPivotTarget.LocalPosition;
        XRotationTransform.LocalRotation = XRotationTarget.LocalRotation;
        XMovementTransform.LocalPosition = XMovementTarget.LocalPosition;
        ZDepthTransform.LocalPosition = ZDepthTarget.LocalPosition;
    }

    public void AddEffector(CamEffector effector)
    {
        // Runs before the effector is listed, so its start precedes its first update. Initialize
        // is not called here; an effector that reads Movement needs that call beforehand.
        effector.OnStateStarted();
        effectors.Add(effector);
    }

    /// <summary>The effector stays listed until the end of the pass, so it may remove itself.</summary>
    public void RemoveEffector(CamEffector effector)
    {
        // Only queues the removal, while OnStateEnded runs at once, so an update callback can
        // still arrive after it until the pass ends.
        removedEffectors.Add(effector);
        effector.OnStateEnded();
    }

    protected override void OnStart() => Msg.AddListener<Game_GameStarted>(OnGameStarted);

    protected override void FixedUpdate()
    {
        // An index loop lets a callback call AddEffector, where a foreach would throw on the
        // changed list. Count is read anew each round, so the newcomer already runs in this pass.
        for (var i = 0; i < effectors.Count; i++) effectors[i].OnStateFixedUpdate();
        if (FollowMovement) Move(MovementTransform, MovementTarget, Space.World, MovementSmoothDamp, ref movementVelocity);
        if (FollowRotation) Turn(RotationTransform, RotationTarget, Space.World, RotationSmoothDamp, ref rotationVelocity);
        if (FollowYPivot) Move(YPivotTransform, YPivotTarget, Space.Local, YPivotSmoothDamp, ref yPivotVelocity);
        if (FollowXRotation) Turn(XRotationTransform, XRotationTarget, Space.Local, XRotationSmoothDamp, ref xRotationVelocity);
        if (FollowXMovement) Move(XMovementTransform, XMovementTarget, Space.Local, XMovementSmoothDamp, ref xMovementVelocity);
        if (FollowZDepth) Move(ZDepthTransform, ZDepthTarget, Space.Local, ZDepthSmoothDamp, ref zDepthVelocity);
        DropRemovedEffectors();
    }

    protected override void Update()
    {
        for (var i = 0; i < effectors.Count; i++) effectors[i].OnStateUpdate();
        DropRemovedEffectors();
    }

    private static void Move(SceneObject part, SceneObject target, Space space, float steps, ref Vector3 velocity)
    {
        var step = Time.FixedDelta;
        // Turns the smoothing from steps into seconds: 10 steps at a fixed delta of 0.02 give 0.2
        // seconds.
        part.MoveTo(Maths.SmoothDamp(part.PositionIn(space), target.PositionIn(space), ref velocity, steps * step, step), space);
    }

    private static void Turn(SceneObject part, SceneObject target, Space space, float steps, ref Quaternion velocity)
    {
        var step = Time.FixedDelta;
        part.TurnTo(Rotations.SmoothDamp(part.RotationIn(space), target.RotationIn(space), ref velocity, steps * step, step), space);
    }

    private void OnGameStarted(Game_GameStarted message) =>
        FollowMovement = FollowRotation = FollowYPivot = FollowXRotation = FollowXMovement = FollowZDepth = true;

    private void DropRemovedEffectors()
    {
        // Remove takes out the first match only and ignores an effector that is not listed, so one
        // added twice needs two removals.
        foreach (var effector in removedEffectors) effectors.Remove(effector);
        removedEffectors.Clear();
    }
}
