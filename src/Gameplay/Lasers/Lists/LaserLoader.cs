/*
 * Turns the line for a level into a list of templates, one for each token between hyphens.
 * OnCreate builds the table of getters that GetLaser consults, so it has to run before GetLasers.
 * LaserSpawner hands the result to LaserSelector, where an empty list means that, outside a bonus
 * level, the list comes from LaserLevelData instead.
 */
namespace Velto.Gameplay;

/// <summary>Reads levels written as lines of tokens, such as "RE-RE-Fence-RProps-RH".</summary>
public sealed class LaserLoader : Component
{
    public Dictionary<string, Template> Lasers { get; init; } = [];

    /// <summary>One line a level, from level 0. An empty line ends them.</summary>
    public List<string> Strings { get; init; } = [];

    public required RandomCustomLaserGetter RandomAllLasers { get; init; }
    public required RandomCustomLaserGetter RandomEasyLasers { get; init; }
    public required RandomCustomLaserGetter RandomMediumLasers { get; init; }
    public required RandomCustomLaserGetter RandomHardLasers { get; init; }
    public required RandomCustomLaserGetter RandomNonMovingLasers { get; init; }
    public required RandomCustomLaserGetter RandomMovingPositionLasers { get; init; }
    public required RandomCustomLaserGetter RandomScallingLasers { get; init; }
    public required RandomCustomLaserGetter RandomRotatingLasers { get; init; }
    public required RandomCustomLaserGetter RandomMovingLasers { get; init; }
    public RandomPropLaserGetter RandomPropLaserGetter { get; } = new();

    private Dictionary<string, CustomLaserGetter> customLasers = [];

    /// <summary>The level's templates, or none when no line describes it.</summary>
    public List<Template> GetLasers(int level)
    {
        if (Configs.SkipFixedLevels || !Settings.Get<bool>("Lasers_Custom")) return [];
        // With two lines before an empty one, levels 0 and 1 have a line; level 2 gets null and so
        // an empty list.
        var line = Strings.TakeWhile(text => text.Length > 0).ElementAtOrDefault(level);
        return line == null ? [] : [.. line.Split('-').Select(GetLaser)];
    }

    protected override void OnCreate() => customLasers = new()
    {
        ["R"] = RandomAllLasers,
        ["RE"] = RandomEasyLasers,
        ["RM"] = RandomMediumLasers,
        ["RH"] = RandomHardLasers,
        ["RProps"] = RandomPropLaserGetter,
        ["RMov"] = RandomMovingLasers,
        ["RMPos"] = RandomMovingPositionLasers,
        ["RMRot"] = RandomRotatingLasers,
        ["RMScale"] = RandomScallingLasers,
        ["RS"] = RandomNonMovingLasers,
    };

    /// <summary>
    /// A getter's token wins over the same key in Lasers, and a token found in neither draws from
    /// RandomAllLasers, so a misspelt name gives a random laser and no error.
    /// </summary>
    private Template GetLaser(string token) =>
        customLasers.GetValueOrDefault(token)?.GetLaser(token) ?? Lasers.GetValueOrDefault(token) ?? RandomAllLasers.GetLaser(token);
}
