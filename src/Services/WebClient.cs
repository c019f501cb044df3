namespace Velto.Services;

/// <summary>A real HTTP client, made only when something is first fetched. The game as shipped fetches nothing.</summary>
public sealed class WebClient : IWebClient, IDisposable
{
    private HttpClient? client;

    public Task<string> GetText(string address) =>
        (client ??= new HttpClient { Timeout = TimeSpan.FromSeconds(20) }).GetStringAsync(address);

    public void Dispose() => client?.Dispose();
}
