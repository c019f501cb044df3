namespace Velto.Gameplay;

/// <summary>Draws and announces a level's length, and counts its lasers, for a scene that has no list to take the length from.</summary>
public sealed class LaserCounter : Component
{
    private const int FirstLevelLasers = 4;

    public int TutorialMin { get; init; }
    public int TutorialMax { get; init; }

    public int NormalMin { get; private set; }
    public int NormalMax { get; private set; }
    public int NumberOfLasers { get; private set; }
    public int CurrentNumberOfLasers { get; private set; }

    protected override void OnStart()
    {
        Msg.AddListener<Laser_LaserSpawned>(() => CurrentNumberOfLasers++);
        NextFrame(InitializeFullLasers);
    }

    private void InitializeFullLasers()
    {
        (NormalMin, NormalMax) = LaserLevelData.CountLimits;
        if (GameManager.IsFirstLevel()) NumberOfLasers = FirstLevelLasers;
        else NumberOfLasers = FTUE.DidFinishFTUE() ? Rng.Range(NormalMin, NormalMax) : Rng.Range(TutorialMin, TutorialMax);
        Msg.QueueMsg(new Lasers_MaxLasers(NumberOfLasers));
    }
}
