namespace Velto.Gameplay;

/// <summary>Ends the laser that it watches at the kill line behind the agent.</summary>
public sealed class LaserKiller : Component
{
    public required SceneObject VoidPosition { get; init; }

    private LaserMovement? laser;

    public void Watch(LaserMovement watched) => laser = watched;

    protected override void Update()
    {
        if (laser == null || laser.Owner.Position.Z <= VoidPosition.Position.Z) return;
        laser.Die();
        laser = null;
    }
}
