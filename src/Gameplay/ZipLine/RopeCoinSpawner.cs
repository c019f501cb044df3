namespace Velto.Gameplay;

/// <summary>Strings coins around a rope in a line that wanders from side to side.</summary>
public sealed class RopeCoinSpawner : Component
{
    /// <summary>How far from straight down a coin, and the agent, can be turned about the rope.</summary>
    public const int WidestAngle = 120;

    private const int LargestStep = 40;
    private const int CoinsInARun = 3;
    private const float First = 0.1f;
    private const float Last = 0.9f;

    public required SceneObject SpawnParent { get; init; }
    public required SceneObject PointParent { get; init; }
    public required SceneObject CoinPoint { get; init; }
    public required Template CashObject { get; init; }
    public float DistanceBetweenCoins { get; init; } = 0.05f;

    public void SpawnCoins(SplinePath path)
    {
        var angle = Rng.Range(-WidestAngle, WidestAngle);
        var increasing = false;
        var coin = 0;
        for (var along = First; along < Last; along += DistanceBetweenCoins)
        {
            PointParent.Position = path.PointAtFraction(along);
            PointParent.EulerAngles = new Vector3(0, 0, angle);
            CashObject.Instantiate(CoinPoint.Position, Quaternion.Identity, SpawnParent);

            if (coin++ % CoinsInARun == 0) increasing = Rng.Range(0, 100) > 50;
            angle += increasing ? Rng.Range(0, LargestStep) : Rng.Range(-LargestStep, 0);
            if (Math.Abs(angle) > WidestAngle) increasing = !increasing;
            angle = Math.Clamp(angle, -WidestAngle, WidestAngle);
        }
    }
}
