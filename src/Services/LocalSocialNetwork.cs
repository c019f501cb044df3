/*
 * Records the calls and initializes at once; IsInitialized is set before the callback runs, so the
 * callback already sees it as true.
 */
namespace Velto.Services;

/// <summary>Records what the social network would be told.</summary>
public sealed class LocalSocialNetwork(EventRecorder recorder) : ISocialNetwork
{
    public bool IsInitialized { get; private set; }

    public void Initialize(Action onInitialized)
    {
        recorder.Record("social", "initialize");
        IsInitialized = true;
        onInitialized();
    }

    public void ActivateApp() => recorder.Record("social", "activateApp");
}
