namespace Velto.Engine;

/// <summary>Whether the outside services can be reached.</summary>
public interface INetwork
{
    bool IsReachable { get; }
}
