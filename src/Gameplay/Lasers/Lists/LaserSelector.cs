/*
 * Builds the list of templates for a level and deals it out through an index that only moves
 * forward. LaserSpawner may first fill SelectedLasers from a level line, then calls
 * InitializeLasers, which keeps that list or builds one from the bonus set or the level data.
 * After that, ShouldSpawnLaser and GetNextLaser walk the list.
 */
namespace Velto.Gameplay;

/// <summary>Decides the level's list of lasers, unless a level line has, and announces its length.</summary>
public sealed class LaserSelector : Component
{
    public static readonly StoredBool FirstBonusLevel = new("BonusLevel_FirstTime", true);

    private const int FloatingCashes = 4;
    private const int ZipLineEvery = 3;

    /// <summary>One for each fixed level; the last serves every later level.</summary>
    public required List<LaserLevelData> LevelDatas { get; init; }
    public List<Template> ExtraLasers { get; init; } = [];
    public List<Template> MovingLasers { get; init; } = [];
    public required Template CashPrefab { get; init; }
    public required Template RopeLaser { get; init; }

    public required List<Template> BonusLevel_FirstTimeLasers { get; init; }
    public required Template CashBonusLaser { get; init; }
    public required Template MultiplierBonusLaser { get; init; }
    public required int NumberOfCashes { get; init; }
    public required int NumberOfMultipliers { get; init; }

    private int currentIndex;

    public List<Template> SelectedLasers { get; set; } = [];

    private static bool ZipLineEnabled => Settings.Get<bool>("ZipLine_Enabled");

    public bool ShouldSpawnLaser() => currentIndex < SelectedLasers.Count;

    /// <summary>
    /// Moves the index on, so ShouldSpawnLaser has to be true beforehand; past the end of the list
    /// this throws.
    /// </summary>
    public Template GetNextLaser() => SelectedLasers[currentIndex++];

    public void InitializeLasers()
    {
        // A bonus level replaces even a list taken from a level line.
        if (GameplayManager.CashAndRings()) SelectedLasers = BonusList();
        else if (SelectedLasers.Count == 0) SelectedLasers = ListFromLevelData();
        else if (!ZipLineEnabled) SelectedLasers.RemoveAll(laser => laser == RopeLaser);
        // Sent after rope lasers are removed, so the count matches what will be dealt out.
        Msg.QueueMsg(new Lasers_MaxLasers(SelectedLasers.Count));
    }

    private List<Template> BonusList()
    {
        if (!FirstBonusLevel.Value)
        {
            return [.. Enumerable.Repeat(CashBonusLaser, NumberOfCashes), .. Enumerable.Repeat(MultiplierBonusLaser, NumberOfMultipliers)];
        }
        FirstBonusLevel.Value = false;
        return BonusLevel_FirstTimeLasers;
    }

    private List<Template> ListFromLevelData()
    {
        var (level, last) = (GameManager.CurrentLevel, LevelDatas.Count - 1);
        var index = Configs.SkipFixedLevels || GameplayManager.IncludeCash() ? last : Math.Min(level, last);
        var data = LevelDatas[index];
        if (GameplayManager.IncludeCash()) data.SelectedLasers.AddRange(Enumerable.Repeat(CashPrefab, FloatingCashes));
        if (GameplayManager.UseExtraLasers()) data.SelectedLasers.AddRange(ExtraLasers);
        if (GameplayManager.AddMovingLasers()) data.SelectedLasers.AddRange(MovingLasers);

        var list = data.Select();
        // With five level datas, last is 4: level 6 uses index 4 and divides by 3, so with the zip
        // line enabled a list of seven has its entry 3 replaced by the rope and keeps its length.
        // A level 3 that uses index 3 gets none.
        var zipLineDue = index == last && level % ZipLineEvery == 0 && ZipLineEnabled;
        if (zipLineDue && !GameplayManager.ClassifiedGameplay()) list[list.Count / 2] = RopeLaser;
        return list;
    }
}
