namespace Velto.Gameplay;

/// <summary>The window of level numbers around the current level, with a marker wherever a bonus level comes between them.</summary>
public sealed class LevelManager : PersistentSingleton<LevelManager>, ILevelWindow
{
    public const int BonusMarker = 99999;

    /// <summary>The entry that is about to be played.</summary>
    public const int CurrentEntry = 4;

    private const int BonusEvery = 5;
    private const int SeededNumbers = 10;

    private readonly List<int> levels = [];
    private int number;

    public static int CurrentLevel => GameManager.CurrentLevel;

    public IReadOnlyList<int> Levels => levels;

    public static bool IsBonusLevel(int index = CurrentEntry) => GetIndex(index) == BonusMarker;

    public static int GetIndex(int number) => Instance.levels[number];

    public static void AdvanceLevel()
    {
        var window = Instance;
        window.levels.RemoveAt(0);
        window.GenerateLevel();
    }

    void ILevelWindow.Advance() => AdvanceLevel();

    protected override void OnStart()
    {
        number = CurrentLevel - CurrentEntry;
        for (var i = 0; i < SeededNumbers; i++) GenerateLevel();

        // A marker further back has pushed the current level one entry on.
        if (levels.IndexOf(BonusMarker) is >= 0 and < CurrentEntry) AdvanceLevel();
    }

    protected override void Update()
    {
        if (Input.KeyDown(Key.Space)) AdvanceLevel();
    }

    private void GenerateLevel()
    {
        levels.Add(number);
        if (number > 0 && number % BonusEvery == 0 && Settings.Get<bool>("BonusLevel_Enabled")) levels.Add(BonusMarker);
        number++;
    }
}
