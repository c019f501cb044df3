namespace Velto.Engine;

/// <summary>One row of a leaderboard. Position 0 is first place.</summary>
public sealed record LeaderboardEntry(string PlayerId, string DisplayName, int Position, int Value);

/// <summary>Some rows of a leaderboard, best first.</summary>
public sealed record LeaderboardPage(int Version, IReadOnlyList<LeaderboardEntry> Entries);

/// <summary>The game's online backend. A request that it refuses is a failed task.</summary>
public interface IGameBackend
{
    /// <summary>Logs in with the device's identifier, making the account if need be, and gives the player's identifier.</summary>
    Task<string> LogInWithDevice();

    Task<string?> GetDisplayName(string playerId);

    Task SetDisplayName(string name);

    Task UpdateStatistic(string statistic, int value);

    Task<LeaderboardPage> GetLeaderboard(string statistic, int start, int count);

    Task<LeaderboardPage> GetLeaderboardAroundPlayer(string statistic, int count);

    Task<Dictionary<string, string>> GetTitleData(IReadOnlyList<string> keys);

    Task<string> RunCloudFunction(string name, object parameters);
}
