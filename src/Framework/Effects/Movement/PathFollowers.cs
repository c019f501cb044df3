/*
 * Moves a target along a list of points or objects, one straight segment at a time. Two workers
 * share Walk, which gives a segment a fixed number of seconds, while the third derives the seconds
 * from the life time when it plays. Both schemes keep an index of the segment's first point and a
 * timer within it, and can end the whole effect through Settings on arrival.
 */
namespace Velto.Framework;

/// <summary>Walks a path at a fixed number of seconds a segment.</summary>
public abstract class M_MoveFollowPathConstant<TPoint> : M_TransformBase
{
    public bool StopOnEnd { get; init; }
    public float TimeBetweenSegmants { get; init; }

    private int currentIndex;
    private float currentTimer;

    public override void Play() => currentIndex = 0;

    protected abstract Vector3 PositionOf(TPoint point);

    protected void Walk(List<TPoint> path, float seconds, int pointsPerSegment)
    {
        // A segment needs a point after the current one, so three points end the walk at index 2,
        // and an empty or single-point list ends it at once.
        if (currentIndex > path.Count - 2)
        {
            if (StopOnEnd) Settings.Stop(invokeEvent: true);
            return;
        }

        // A segment time of zero avoids the division and puts the target straight on the segment's
        // end.
        var progress = TimeBetweenSegmants > 0 ? currentTimer / TimeBetweenSegmants : 1;
        Transform.Position = Maths.Lerp(PositionOf(path[currentIndex]), PositionOf(path[currentIndex + 1]), progress);
        currentTimer += seconds;
        if (currentTimer <= TimeBetweenSegmants) return;
        // The overshoot is carried over: with 0.5 s segments and 0.2 s ticks, the third tick
        // reaches 0.6, so the next segment starts from 0.1. At most one segment is passed per
        // tick.
        currentTimer -= TimeBetweenSegmants;
        currentIndex += pointsPerSegment;
    }
}

/// <summary>Walks a list of points.</summary>
public sealed class M_MoveFollowPointsConstant : M_MoveFollowPathConstant<Vector3>
{
    public M_DataListVector3 Points { get; init; } = new();
    public int SkipCount { get; init; } = 1;

    public override IReadOnlyList<M_Data?> GetFields() => [Points];

    public override void DoUpdate() => Walk(Points.Value, GetDTime(), SkipCount);

    protected override Vector3 PositionOf(Vector3 point) => point;
}

/// <summary>Walks a list of objects, which may be moving themselves.</summary>
public sealed class M_MoveFollowTransformListConstant : M_MoveFollowPathConstant<SceneObject>
{
    public M_DataListTransform Points { get; init; } = new();
    public float DeltaTimeMultiplier { get; init; } = 1;

    public override IReadOnlyList<M_Data?> GetFields() => [Points];

    public override void DoUpdate() => Walk(Points.Value, GetDTime() * DeltaTimeMultiplier, 1);

    protected override Vector3 PositionOf(SceneObject point) => point.Position;
}

/// <summary>Walks a list of points, giving each an equal share of the life time; the last share is a rest.</summary>
public sealed class M_MoveFollowPointsOL : M_TransformBase
{
    public M_DataListVector3 Points { get; init; } = new();
    public bool StopOnEnd { get; init; }

    private int currentIndex;
    private float timeBetweenSegmants;
    private float currentTimer;

    public override IReadOnlyList<M_Data?> GetFields() => [Points];

    public override void Play()
    {
        currentIndex = 0;
        // Divides by points, not segments: four points over 4 s give 1 s each, so three segments
        // take 3 s and the last second is the rest. A later change of life time counts from the
        // next play.
        timeBetweenSegmants = Settings.LifeTime / Points.Value.Count;
    }

    public override void DoUpdate()
    {
        var path = Points.Value;
        var last = path.Count - 1;
        if (currentIndex >= last) return;

        currentTimer += GetDTime();
        if (currentTimer > timeBetweenSegmants)
        {
            currentTimer -= timeBetweenSegmants;
            currentIndex++;
        }

        // The index may just have moved on to the last point, which has no successor to blend
        // toward. This arrival is handled once, since later ticks return early.
        if (currentIndex < last)
            Transform.Position = Maths.Lerp(path[currentIndex], path[currentIndex + 1], currentTimer / timeBetweenSegmants);
        else if (StopOnEnd) Settings.Stop(invokeEvent: true);
        else Transform.Position = path[last];
    }
}
