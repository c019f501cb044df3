/*
 * Records each request by name, without its arguments, and returns a task that never completes.
 * Code that awaits one stays suspended, so neither its success path nor its error path runs.
 */
namespace Velto.Services;

/// <summary>Stands where the game backend and the wallet service would be. Neither exists, so no request is ever answered.</summary>
public sealed class SilentBackend(EventRecorder recorder) : IGameBackend, IWalletService
{
    public Task<string> LogInWithDevice() => Never<string>("logIn");

    public Task<string?> GetDisplayName(string playerId) => Never<string?>("getDisplayName");

    /// <summary>
    /// The caller sees a plain Task; bool only fills the type parameter of Never, and no value is
    /// produced.
    /// </summary>
    public Task SetDisplayName(string name) => Never<bool>("setDisplayName");

    public Task UpdateStatistic(string statistic, int value) => Never<bool>("updateStatistic");

    public Task<LeaderboardPage> GetLeaderboard(string statistic, int start, int count) => Never<LeaderboardPage>("getLeaderboard");

    public Task<LeaderboardPage> GetLeaderboardAroundPlayer(string statistic, int count) => Never<LeaderboardPage>("getNeighbours");

    public Task<Dictionary<string, string>> GetTitleData(IReadOnlyList<string> keys) => Never<Dictionary<string, string>>("getTitleData");

    public Task<string> RunCloudFunction(string name, object parameters) => Never<string>("runCloudFunction");

    public Task Initialize() => Never<bool>("initializeWallet");

    public Task<WalletConnection> Connect() => Never<WalletConnection>("connectWallet");

    public void ShowToken(string tokenId) => recorder.Record("backend", "showToken");

    private Task<T> Never<T>(string call)
    {
        recorder.Record("backend", call);
        // Nothing keeps the source, so the task cannot be completed, failed or cancelled later.
        // Blocking on it would hang the thread.
        return new TaskCompletionSource<T>().Task;
    }
}
