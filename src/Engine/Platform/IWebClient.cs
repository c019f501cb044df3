namespace Velto.Engine;

/// <summary>Fetches text over HTTP.</summary>
public interface IWebClient
{
    Task<string> GetText(string address);
}
