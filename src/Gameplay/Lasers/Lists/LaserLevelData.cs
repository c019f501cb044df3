namespace Velto.Gameplay;

/// <summary>The lasers that a level may have, and how they are chosen.</summary>
public sealed class LaserLevelData
{
    private const int FirstLevelWithProps = 2;

    public required List<Template> SelectedLasers { get; init; }

    /// <summary>Draws the level's length between the settings' limits, instead of taking every entry.</summary>
    public bool UseMinMax { get; init; }
    public bool Randomize { get; init; }

    /// <summary>The length of a drawn level: at least the first, and less than the second.</summary>
    public static (int Min, int Max) CountLimits => (Settings.Get<int>("Lasers_Count_Min"), Settings.Get<int>("Lasers_Count_Max"));

    public List<Template> Select()
    {
        var (min, max) = CountLimits;
        var count = UseMinMax ? GameplayManager.IncreaseLaserCountBy() + Rng.Range(min, max) : SelectedLasers.Count;
        List<Template> candidates = GameplayManager.PropsOnly() ? [] : [.. SelectedLasers];
        if (GameplayManager.PropsOnly() || GameManager.CurrentLevel >= FirstLevelWithProps) candidates.AddRange(PropsManager.GetProps());
        if (!Randomize) return [.. candidates.Take(count)];

        List<Template> pool = [];
        List<Template> chosen = [];
        while (chosen.Count < count)
        {
            if (pool.Count == 0) pool.AddRange(candidates);
            chosen.Add(pool.GetRandomAndRemove());
        }
        return chosen;
    }
}
