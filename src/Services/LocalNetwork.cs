namespace Velto.Services;

/// <summary>The services are on this machine, so they are always in reach and a player who is offline is never locked out.</summary>
public sealed class LocalNetwork : INetwork
{
    public bool IsReachable => true;
}
