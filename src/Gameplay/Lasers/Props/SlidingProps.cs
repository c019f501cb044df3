namespace Velto.Gameplay;

/// <summary>An obstacle whose prop slides into its place as it comes.</summary>
public abstract class SlidingProp : LaserMovement, TackleObject
{
    private const float MetresPerUnit = 4;
    private const float Arrived = 0.1f;

    public required SceneObject Prop { get; init; }
    public required SceneObject TargetPosition { get; init; }
    public required float AnimationSpeed { get; init; }

    /// <summary>The prop stands where the agent will meet it.</summary>
    public bool InPlace { get; private set; }

    protected override void OnStart()
    {
        base.OnStart();
        StartRoutine(Show());
    }

    protected abstract IEnumerable<Wait> Show();

    protected IEnumerable<Wait> Slide()
    {
        while (Vector3.Distance(Prop.Position, TargetPosition.Position) > Arrived)
        {
            Prop.Position = Maths.MoveTowards(Prop.Position, TargetPosition.Position, MetresPerUnit * AnimationSpeed * Time.Delta);
            yield return Wait.Frame;
        }
        InPlace = true;
    }
}

/// <summary>A prop that rolls out through a door.</summary>
public sealed class HotelTackleObject : SlidingProp
{
    private const float OpenAngle = -90;

    public required SceneObject Door { get; init; }

    protected override IEnumerable<Wait> Show()
    {
        foreach (var wait in Swing(0, 1).Concat(Slide()).Concat(Swing(1, 0))) yield return wait;
        Door.SetActive(false);
    }

    private IEnumerable<Wait> Swing(float open, float target)
    {
        while (open != target)
        {
            open = Maths.MoveTowards(open, target, AnimationSpeed * Time.Delta);
            Door.Rotation = Rotations.Euler(0, OpenAngle * open, 0);
            yield return Wait.Frame;
        }
    }
}

/// <summary>A prop that slides in, from one of two places unless it is centred.</summary>
public sealed class StatusTackleObject : SlidingProp
{
    private const float LaneWidth = 2;

    public bool IsInCenter { get; init; }

    protected override IEnumerable<Wait> Show()
    {
        if (!IsInCenter) Owner.Position += Owner.Right * LaneWidth * Rng.Range(0, 2);
        return Slide();
    }
}
