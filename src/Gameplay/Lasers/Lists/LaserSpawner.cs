namespace Velto.Gameplay;

/// <summary>Hands out the level's lasers one at a time, and marks the last.</summary>
public sealed class LaserSpawner : Component
{
    public required LaserSpawnPoints SpawnPoints { get; init; }
    public required Template EndLaser { get; init; }
    public required LaserSelector LaserSelector { get; init; }
    public required LaserLoader LaserLoader { get; init; }

    public LaserMovement SpawnLaser()
    {
        var laser = GetNextLaser(out var isLastLaser).Instantiate(SpawnPoints.NearSpawnPoint.Position, Quaternion.Identity);
        if (isLastLaser) laser.Add<LastLaser>();
        return laser.Require<LaserMovement>();
    }

    public Template GetNextLaser(out bool isLastLaser)
    {
        if (!LaserSelector.ShouldSpawnLaser())
        {
            Msg.QueueMsg(new Laser_EndingLaserMsg());
            isLastLaser = true;
            return EndLaser;
        }
        var next = LaserSelector.GetNextLaser();
        isLastLaser = !Settings.Get<bool>("Clues_Enabled") && !LaserSelector.ShouldSpawnLaser();
        return next;
    }

    protected override void OnStart() => NextFrame(Initialize);

    private void Initialize()
    {
        // A classified level is made by its mode's rules; the line of the numbered level it interrupts would override them all.
        if (Settings.Get<bool>("Lasers_Remote") && !GameplayManager.ClassifiedGameplay())
        {
            LaserSelector.SelectedLasers = LaserLoader.GetLasers(GameManager.CurrentLevel);
        }
        LaserSelector.InitializeLasers();
    }
}
