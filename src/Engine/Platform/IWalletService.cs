namespace Velto.Engine;

/// <summary>A connected wallet. Not a record, whose text form would put the access token into any log line that names it.</summary>
public sealed class WalletConnection(string address, string accessToken)
{
    public string Address => address;
    public string AccessToken => accessToken;
}

/// <summary>The service that holds the leaderboard event's prizes.</summary>
public interface IWalletService
{
    Task Initialize();

    Task<WalletConnection> Connect();

    void ShowToken(string tokenId);
}
