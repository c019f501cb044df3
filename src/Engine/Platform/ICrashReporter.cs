namespace Velto.Engine;

/// <summary>The crash-reporting service.</summary>
public interface ICrashReporter
{
    /// <summary>Calls back, on any thread, with a status; 0 means that the service can start.</summary>
    void CheckDependencies(Action<int> onChecked);

    void Start();
}
