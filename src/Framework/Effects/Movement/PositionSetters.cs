/*
 * Places objects outright rather than easing them, with workers that differ in what triggers the
 * write: the play, a point of the life time, the stop, or a repeating timer. Targets and positions
 * are read from their cells at that moment, so a value written beforehand through the
 * manipulator's table is used if the cell is listed there.
 */
namespace Velto.Framework;

/// <summary>Places the target when the effect plays.</summary>
public sealed class M_TransformSetPosition : M_TransformBase
{
    public M_DataVector3 Position { get; init; } = new();
    public Space Space { get; init; }

    public override IReadOnlyList<M_Data?> GetFields() => [Position];

    public override void Play() => Transform.MoveTo(Position.Value, Space);
}

/// <summary>Places an object at a point of the life time.</summary>
public sealed class M_TransformSetPositionAt : M_LTTimedEvent
{
    public M_DataTransform TransformToSet { get; init; } = new("TransformToSet");
    public M_DataVector3 PositionToSet { get; init; } = new("PositionToSet");
    public Space Space { get; init; }

    protected override void DoEvent() => TransformToSet.Value.MoveTo(PositionToSet.Value, Space);
}

/// <summary>Places an object when the effect stops.</summary>
public sealed class M_TransformSetPositionOnStop : ManipulatorWorker
{
    public M_DataTransform TransformToSet { get; init; } = new("TransformToSet");
    public M_DataVector3 PositionToSet { get; init; } = new("PositionToSet");
    public Space Space { get; init; }

    /// <summary>
    /// Runs before OnFinished is raised, so its listeners find the object already placed. On a
    /// natural end the workers still get one more DoUpdate, which can move the object again.
    /// </summary>
    public override void Stop() => TransformToSet.Value.MoveTo(PositionToSet.Value, Space);
}

/// <summary>Hops to a random place in a box every few seconds.</summary>
public sealed class M_TransformSetRandomPositionEvery : M_TransformBase
{
    public M_DataTransform MinPoint { get; init; } = new();
    public M_DataTransform MaxPoint { get; init; } = new();
    public float RandomizeEvery { get; init; }
    public AuthoredEvent OnChange { get; init; } = new();

    private float nextTimer;

    public override IReadOnlyList<M_Data?> GetFields() => [MinPoint, MaxPoint];

    public override void Play()
    {
        nextTimer = RandomizeEvery;
        Hop();
    }

    public override void DoUpdate()
    {
        if (GetTime() <= nextTimer) return;
        Hop();
        // Steps from the planned time, not the actual one, so late ticks do not add up: with 2 s,
        // a hop at 2.1 is followed by one due after 4.
        nextTimer += RandomizeEvery;
    }

    private void Hop()
    {
        Transform.Position = Rng.Range(MinPoint.Value.Position, MaxPoint.Value.Position);
        OnChange.Invoke();
    }
}
