namespace Velto.Gameplay;

/// <summary>Where lasers appear.</summary>
public sealed class LaserSpawnPoints : Component
{
    public required SceneObject NearSpawnPoint { get; init; }

    /// <summary>How much farther away they appear in a mode where they do not wait, to leave the player time to react.</summary>
    public Vector3 RunUp { get; init; }

    protected override void OnStart()
    {
        if (GameplayManager.GetLaserGoToPoint().Z > Owner.Position.Z) NearSpawnPoint.Position += RunUp;
    }
}
