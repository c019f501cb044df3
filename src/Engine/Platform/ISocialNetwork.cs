namespace Velto.Engine;

/// <summary>The social network, which only wants to know that the game was opened. It may call back on any thread.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }

    void Initialize(Action onInitialized);

    void ActivateApp();
}
