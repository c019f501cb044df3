/*
 * Builds a spiral of coins by using MidPoint as a turning arm. Create picks the angle, count,
 * starting turn and sense, then for each coin drops a copy at the tip, turns the arm and moves it
 * along z. Restore then resets the arm, so the next spiral does not carry on from the end of the
 * last.
 */
namespace Velto.Framework;

/// <summary>Lays coins on a spiral along z, by turning an arm and dropping one at its tip.</summary>
public sealed class CoinSpawner : Component
{
    public bool CreateOnStart { get; init; }
    public required Template CoinPrefab { get; init; }
    public required SceneObject MidPoint { get; init; }
    public Vector3 MidPointPosition { get; init; } = Vector3.UnitY;

    /// <summary>The tip of the arm: a child of <see cref="MidPoint"/>.</summary>
    public required SceneObject RadiusTransform { get; init; }
    public float RadiusMin { get; init; }
    public float RadiusMax { get; init; }
    public Color InnerRadiusColor { get; init; }
    public Color OuterRadiusColor { get; init; }
    public float ZIncrease { get; init; }
    public int MinCount { get; init; }
    public int MaxCount { get; init; }
    public float Angle { get; set; }
    public bool RandomizeAngle { get; init; }
    public float MinAngle { get; init; }
    public float MaxAngle { get; init; }

    public void Create()
    {
        if (RandomizeAngle) Angle = Rng.Range(MinAngle, MaxAngle);
        // MaxCount is excluded: 5 and 8 give 5, 6 or 7 coins.
        var count = Rng.Range(MinCount, MaxCount);
        // Coins get a parent of their own, apart from the arm, so turning the arm does not drag
        // along those already laid.
        var coins = new SceneObject("Coins", Owner) { Position = MidPoint.Position };
        MidPoint.LocalEulerAngles = Vector3.UnitZ * Rng.Range(0, 360);
        // The factor is -1 or 1, so an Angle of 20 winds by 20 or -20 degrees a coin.
        var turn = Vector3.UnitZ * Angle * RandomSystem.RandomPosNeg();
        for (var i = 0; i < count; i++)
        {
            // Laying before moving puts the first coin at the arm's starting pose; with a
            // ZIncrease of 2, three coins sit 0, 2 and 4 along.
            CoinPrefab.Instantiate(RadiusTransform.Position, Quaternion.Identity, coins);
            MidPoint.Rotate(turn);
            MidPoint.Position += Vector3.UnitZ * ZIncrease;
        }

        Restore();
    }

    /// <summary>Puts the arm back in its authored pose.</summary>
    public void Restore()
    {
        MidPoint.LocalPosition = MidPointPosition;
        MidPoint.LocalEulerAngles = Vector3.UnitZ * Angle;
        RadiusTransform.LocalPosition = Vector3.UnitX * RadiusMin;
    }

    protected override void OnStart()
    {
        if (CreateOnStart) Create();
    }
}
