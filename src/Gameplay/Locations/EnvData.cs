namespace Velto.Gameplay;

/// <summary>A location: the names of its art and props, its palettes, and the catalogue that its missions are drawn from.</summary>
public sealed class EnvData : Asset, IDataChecked
{
    public const int MissionLength = 5;

    private const string Folder = "locations/";

    public static readonly StoredBool FirstMission = new("CollectibleSystem_FirstMission", true);

    public required string PropsName { get; init; }
    public required Sprite Icon { get; init; }
    public IReadOnlyList<ColorSet> Palettes { get; init; } = [];

    /// <summary>Empty for a special location, which has no mission.</summary>
    public IReadOnlyList<Env_Collectible_Type> Collectibles { get; init; } = [];

    public int PlayedCount => Count("Played").Value;
    public int UnlockedCount => Count("Unlocked").Value;
    public string ArtFile => $"{Folder}Env-{Name}";
    public string PropsFile => $"{Folder}props/{PropsName}";

    public static EnvData Load(string name) => Game.Current.Assets.Load<EnvData>(Folder + name);

    public void Played()
    {
        Increase(Count("Played"));
        Msg.QueueMsg(new Env_EnvPlayed(this));
    }

    public void Unlocked()
    {
        Increase(Count("Unlocked"));
        Msg.QueueMsg(new Env_EnvUnlocked(this));
        CreateNewData();
    }

    /// <summary>Draws a mission and saves it over the stored one.</summary>
    public Env_Collectible_Data CreateNewData()
    {
        var count = MissionLength;
        if (FirstMission.Value)
        {
            count = Math.Clamp(Settings.Get<int>("Missions_FirstMission"), 1, MissionLength);
            FirstMission.Value = false;
        }

        var left = Collectibles.Copy();
        var drawn = new List<Env_Collectible_Type>();
        while (drawn.Count < count && left.Count > 0) drawn.Add(left.GetRandomAndRemove() with { });
        var mission = new Env_Collectible_Data(this, drawn);
        mission.Initialize();
        return mission;
    }

    /// <summary>The stored mission, or a new one when there is none that fits this location.</summary>
    public Env_Collectible_Data GetData() =>
        Collectibles.Count == 0 ? new Env_Collectible_Data(this, []) : StoredMission.Read(this) ?? CreateNewData();

    string? IDataChecked.FindFault() =>
        Collectibles.Count is > 0 and < MissionLength ? $"a catalogue needs {MissionLength} clues or more"
        : !Game.Current.Assets.Has(ArtFile) ? $"there is no '{ArtFile}'"
        : null;

    private static void Increase(StoredInt count) => count.Value++;

    private StoredInt Count(string what) => new($"EnvData_{Name}_{what}Count");
}
