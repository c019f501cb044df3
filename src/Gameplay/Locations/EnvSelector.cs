/*
 * Walks a circular list of location names, moving on when the stored play count reaches
 * MaxPerLevel. The position is saved as a name, not an index, so it can be found again after the
 * list is rebuilt. Each level load clears DidWin, listens for the level's start and end, and sets
 * how many plays the location lasts.
 */
namespace Velto.Gameplay;

/// <summary>The order of locations when clue missions are off: each one lasts a number of won levels.</summary>
public sealed class EnvSelector : PersistentSingleton<EnvSelector>, ILocationPlays
{
    private const int LevelsInFirstEnv = 2;

    private static readonly StoredString LastPlayed = new("EnvSelector_LastPlayedLevel");
    private static readonly StoredInt PlayCount = new("EnvSelector_CurrentPlayCount");
    private static readonly StoredBool FirstEnv = new("EnvSelector_FirstEnv", true);

    /// <summary>The order wherever no remote value names a location.</summary>
    public required IReadOnlyList<string> FakeEnvironments { get; init; }

    public List<string> Environments { get; } = [];
    public bool DidWin { get; private set; }
    public int MaxPerLevel { get; private set; } = LevelsInFirstEnv;
    public int CurrentIndex { get; private set; }

    public string GetEnvName() => Environments[CurrentIndex];

    public void AdvanceCurrentPlay()
    {
        // With a maximum of 2, the first call stores 1 and stops; the second reaches 2, steps to
        // the next location, wrapping at the end, and stores 0.
        if (++PlayCount.Value < MaxPerLevel) return;
        FirstEnv.Value = false;
        CurrentIndex = (CurrentIndex + 1) % Environments.Count;
        LastPlayed.Value = GetEnvName();
        PlayCount.Value = 0;
    }

    public int GetPercentage() => Percent(PlayCount.Value);

    /// <summary>
    /// Previews the bar with a win that the stored count does not include yet: from 0 of 2, a win
    /// gives 50.
    /// </summary>
    public int GetNextPercentage() => Percent(PlayCount.Value + (DidWin ? 1 : 0));

    public bool DidCompleteEnv() => PlayCount.Value == MaxPerLevel;

    protected override void OnCreate()
    {
        BuildOrder();
        AdsStartup.Initialized += BuildOrder;
        Msg.CustomStart += OnLevelLoaded;
    }

    protected override void OnDestroy()
    {
        AdsStartup.Initialized -= BuildOrder;
        Msg.CustomStart -= OnLevelLoaded;
    }

    private int Percent(int count) => 100 * Math.Min(count, MaxPerLevel) / MaxPerLevel;

    private void BuildOrder()
    {
        Environments.Clear();
        for (var i = 0; ; i++)
        {
            var remote = RemoteValues.Existing?.GetString($"Env{i + 1}", "");
            // A remote name replaces the fallback at the same position, and the first position
            // with neither ends the list, so a remote Env5 is not reached without an Env4.
            if ((string.IsNullOrEmpty(remote) ? FakeEnvironments.ElementAtOrDefault(i) : remote) is not { Length: > 0 } name) break;
            Environments.Add(name);
        }
        // IndexOf gives -1 for a name no longer listed, which becomes the first location.
        CurrentIndex = Math.Max(0, Environments.IndexOf(LastPlayed.Value));
    }

    private void OnLevelLoaded()
    {
        DidWin = false;
        Msg.AddListener<Game_GameStarted>(OnGameStarted);
        Msg.AddListener<Game_GameEnded>(OnGameEnded);
        MaxPerLevel = FirstEnv.Value ? LevelsInFirstEnv : Math.Max(1, Settings.Get<int>("Env_MaxLevelsPerEnv"));
    }

    private void OnGameStarted() => LastPlayed.Value = GetEnvName();

    private void OnGameEnded(Game_GameEnded ended) => DidWin |= ended.Success;
}
