namespace Velto.Gameplay;

/// <summary>Places one of its layouts, picked at random.</summary>
public sealed class CoinSpawnerBonusLevel : Component
{
    public required SceneObject SpawnPoint { get; init; }
    public required List<Template> Cashes { get; init; }

    protected override void OnStart() => Cashes.GetRandom().Instantiate(SpawnPoint.Position, Quaternion.Identity, Owner);
}
