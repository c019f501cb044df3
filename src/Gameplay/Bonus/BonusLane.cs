namespace Velto.Gameplay;

/// <summary>Puts a bonus prize where one of the moves holds the agent, and turns an arrow the way of that swipe.</summary>
public sealed class BonusLane : Component
{
    /// <summary>One of these is picked.</summary>
    public required List<jumpDirection> Directions { get; init; }

    public required Dictionary<jumpDirection, Vector3> Places { get; init; }
    public required SceneObject Spot { get; init; }
    public required SceneObject Arrow { get; init; }

    /// <summary>By the metres left to the agent: the lane is larger far off, and its arrow is gone before it reaches him.</summary>
    public required Curve LaneScale { get; init; }
    public required Curve ArrowScale { get; init; }

    public jumpDirection Direction { get; private set; }

    protected override void OnCreate()
    {
        Direction = Directions.GetRandom();
        Spot.LocalPosition = Places[Direction];
        var swipe = SwipeSector.Of(Direction).Vector;
        Arrow.LocalEulerAngles = Vector3.UnitZ * MathF.Atan2(swipe.X, swipe.Y) * Maths.RadiansToDegrees;
    }

    protected override void Update()
    {
        var distance = PlayerController.Instance.Owner.Position.Z - Owner.Position.Z;
        Owner.LocalScale = new Vector3(LaneScale.Evaluate(distance));
        Arrow.LocalScale = new Vector3(ArrowScale.Evaluate(distance));
    }
}
