namespace Velto.Framework;

/// <summary>Coin tosses.</summary>
public static class RandomSystem
{
    /// <summary>True with a probability given in percent.</summary>
    public static bool Check(float probability) => Rng.Range(0, 100) < probability;

    public static int RandomPosNeg() => Rng.Range(0, 2) * 2 - 1;
}
