/*
 * Answers leaderboard, name, cloud function and wallet requests from memory with tasks that are
 * already complete. Name and Score hold the player's state, and the board is rebuilt from them at
 * each read, so a change shows in the next page requested.
 */
namespace Velto.Tests;

/// <summary>A backend and a wallet service that answer at once, with a board of rivals who have the given scores.</summary>
public sealed class FakeBackend(params int[] rivals) : IGameBackend, IWalletService
{
    public const string Token = "a-secret-access-token";
    private const string Player = "me";

    public string? Name { get; set; }
    public int Score { get; set; }
    /// <summary>
    /// Names of cloud functions to refuse; a refusal removes the name, so the next call succeeds.
    /// Refused calls are not added to Calls.
    /// </summary>
    public HashSet<string> FailsOnce { get; init; } = [];
    public List<string> Calls { get; } = [];

    /// <summary>
    /// The player is listed only once named. The sort is stable, so ties favour rivals: with rivals
    /// at 50 and 30, a player at 30 gets position 2, counted from 0.
    /// </summary>
    private List<LeaderboardEntry> Board => [.. rivals
        .Select((score, index) => new LeaderboardEntry($"rival {index}", $"Rival {index + 1}", 0, score))
        .Concat(Name == null ? [] : [new LeaderboardEntry(Player, Name, 0, Score)])
        .OrderByDescending(entry => entry.Value)
        .Select((entry, position) => entry with { Position = position })];

    public Task<string> LogInWithDevice() => Task.FromResult(Player);

    public Task<string?> GetDisplayName(string playerId) => Task.FromResult(Name);

    public Task SetDisplayName(string name) => name == "" ? Refusal() : Task.FromResult(Name = name);

    /// <summary>
    /// Adds to the score instead of replacing it, whichever statistic is named: 5 and then 3 make
    /// 8.
    /// </summary>
    public Task UpdateStatistic(string statistic, int value) => Task.FromResult(Score += value);

    public Task<LeaderboardPage> GetLeaderboard(string statistic, int start, int count) =>
        Task.FromResult(new LeaderboardPage(1, [.. Board.Skip(start).Take(count)]));

    /// <summary>
    /// A player at index 5 with a count of 4 gets rows 3 to 6. Near the top, or with no name set,
    /// the start turns negative, which Skip treats as zero.
    /// </summary>
    public Task<LeaderboardPage> GetLeaderboardAroundPlayer(string statistic, int count) =>
        GetLeaderboard(statistic, Board.FindIndex(entry => entry.PlayerId == Player) - count / 2, count);

    public Task<Dictionary<string, string>> GetTitleData(IReadOnlyList<string> keys) => Task.FromResult(keys.ToDictionary(key => key));

    public Task<string> RunCloudFunction(string name, object parameters)
    {
        if (FailsOnce.Remove(name)) return Refusal();
        Calls.Add($"{name} {parameters}");
        return Task.FromResult("done");
    }

    public Task Initialize() => Task.CompletedTask;

    public Task<WalletConnection> Connect() => Task.FromResult(new WalletConnection("purse", Token));

    public void ShowToken(string tokenId) { }

    private static Task<string> Refusal() => Task.FromException<string>(new InvalidOperationException("The backend refused."));
}
