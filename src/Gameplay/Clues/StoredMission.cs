using System.Text.Json.Serialization;

namespace Velto.Gameplay;

/// <summary>The saved form of the one current mission. Its references are written for a reader's sake and never trusted.</summary>
internal sealed record StoredMission(
    [property: JsonPropertyName("collectibles")] StoredMission.Clue?[]? Collectibles,
    [property: JsonPropertyName("env")] object? Env)
{
    private static readonly StoredJson<StoredMission> Stored = new("Env_Collectible_Data");

    public static void Write(Env_Collectible_Data mission) => Stored.Value = new StoredMission(
        [.. mission.Collectibles.Select(clue =>
            new Clue(clue.MyType, clue.Prefab.File, Icon: null, clue.Name, clue.Locked, clue.Unlocked, clue.ShouldDoAnimation))],
        mission.Env.Name);

    /// <summary>The mission, linked to a location's catalogue; null when it is absent, broken or has a clue from elsewhere.</summary>
    public static Env_Collectible_Data? Read(EnvData env)
    {
        if (Stored.Value?.Collectibles is not { Length: > 0 and <= EnvData.MissionLength } stored) return null;
        var clues = new List<Env_Collectible_Type>();
        foreach (var clue in stored)
        {
            var known = env.Collectibles.FirstOrDefault(entry => entry.MyType == clue?.MyType);
            if (clue == null || known == null || clues.Exists(earlier => earlier.MyType == clue.MyType)) return null;
            clues.Add(known with { Locked = clue.Locked, Unlocked = clue.Unlocked, ShouldDoAnimation = clue.ShouldDoAnimation });
        }
        return new Env_Collectible_Data(env, clues);
    }

    internal sealed record Clue(
        [property: JsonPropertyName("myType")] CollectibleType MyType,
        object? Prefab, object? Icon, string? Name, bool Locked, bool Unlocked, bool ShouldDoAnimation);
}
