/*
 * Asks the crash reporter to check its dependencies and starts it only when the status is 0.
 */
namespace Velto.Framework;

/// <summary>Starts crash reporting, except in the regional build.</summary>
public sealed class CrashReportStarter : PersistentSingleton<CrashReportStarter>
{
    protected override void OnStart()
    {
        if (Configs.China) return;
        var (service, dispatcher) = (Game.Current.Services.Get<ICrashReporter>(), Game.Current.Dispatcher);
        // Start and the log go through the game's dispatcher instead of running directly in the
        // service's callback.
        service.CheckDependencies(status => dispatcher.Post(() =>
        {
            if (status == 0) service.Start();
            else Log.Error($"Could not resolve all of the crash reporter's dependencies: {status}");
        }));
    }
}
