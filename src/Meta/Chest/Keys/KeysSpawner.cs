namespace Velto.Meta;

/// <summary>Decides whether this attempt has a key, which is at most every other one, and which laser carries it.</summary>
public sealed class KeysSpawner : Singleton<KeysSpawner>
{
    private static readonly StoredBool DidSpawnLastGame = new("KeyDidSpawnLastGame", true);

    public required Template Key { get; init; }

    private int selectedLaser;
    private int currentLaser;

    public int MaxLasers { get; private set; }

    private static bool DidPassInitialSpawnLevel => GameManager.CurrentLevel >= Settings.Get<int>("TKC_InitialSpawnLevel");

    public void SpawnKey()
    {
        Msg.QueueMsg(new Key_SpawnKeyMsg());
        DidSpawnLastGame.Value = true;
    }

    protected override void OnStart()
    {
        if (!Settings.Get<bool>("TripleKeyChest_Enabled")) return;
        if (DidSpawnLastGame.Value)
        {
            DidSpawnLastGame.Value = false;
        }
        else if (DidPassInitialSpawnLevel && KeysManager.ShouldSpawnKey)
        {
            Msg.AddListener<Lasers_MaxLasers>(OnMaxLasers);
            Msg.AddListener<Laser_LaserSpawned>(OnLaserSpawned);
        }
    }

    private void OnMaxLasers(Lasers_MaxLasers count)
    {
        MaxLasers = count.NumberOfLasers;
        // Never the last laser: the level ends as that one passes.
        selectedLaser = Rng.Range(0, MaxLasers - 1);
    }

    private void OnLaserSpawned()
    {
        if (selectedLaser != currentLaser++) return;
        // A frame later the new laser has started, and listens.
        NextFrame(SpawnKey);
        Msg.RemoveListener<Laser_LaserSpawned>(OnLaserSpawned);
    }
}
