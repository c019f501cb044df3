namespace Velto.Gameplay;

/// <summary>The level's laser loop: one laser at a time, and the next a frame after it has passed.</summary>
public sealed class LaserManager : Singleton<LaserManager>
{
    public required LaserSpawner LaserSpawner { get; init; }
    public required LaserHolder LaserHolder { get; init; }

    /// <summary>Launches the waiting laser.</summary>
    public void SuperSpeed()
    {
        if (GameManager.Instance.GameStarted) LaserHolder.SuperSpeed();
    }

    protected override void OnStart()
    {
        Msg.AddListener<Laser_LaserPassed>(SpawnNext);
        Msg.AddListener<Game_GameEnded>(() => Msg.RemoveListener<Laser_LaserPassed>(SpawnNext));
        if (Settings.Get<bool>("Clues_Enabled")) Msg.AddListener<Game_GameStarted>(SpawnNext);
        else NextFrame(SpawnLaser, frames: 2);
    }

    private void SpawnNext() => NextFrame(SpawnLaser);

    private void SpawnLaser() => LaserHolder.SetLaser(LaserSpawner.SpawnLaser());
}
