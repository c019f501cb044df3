namespace Velto.Gameplay;

/// <summary>The cross that carries the level's clue in one of its gaps; in a bonus level it carries cash in place of its beams.</summary>
public sealed class XOLaser : LaserMovement
{
    public required List<SceneObject> SpawnPoints { get; init; }

    /// <summary>Which point the clue takes on each of the first levels; later ones draw it.</summary>
    public List<int> SpawnLocations { get; init; } = [];
    public required List<SceneObject> Lasers { get; init; }
    public required SceneObject Cash { get; init; }

    protected override void OnStart()
    {
        base.OnStart();
        if (GameplayManager.SpawnCollectible() && Settings.Get<bool>("Clues_Enabled")) PlaceClue();
        if (!GameplayManager.CashAndRings()) return;
        foreach (var beams in Lasers) beams.SetActive(false);
        Cash.SetActive(true);
    }

    private void PlaceClue()
    {
        if (Game.Current.Slot<IClueProgress>()?.GetCollectible() is not { } template) return;
        var level = GameManager.CurrentLevel;
        var point = level < SpawnLocations.Count ? SpawnPoints[SpawnLocations[level]] : SpawnPoints.GetRandom();
        var clue = template.Instantiate(point.Position, Quaternion.Identity, Owner);
        if (level == 0 && Settings.Get<bool>("Collectible_NoCollectibleLevelZero")) clue.SetActive(false);
    }
}
