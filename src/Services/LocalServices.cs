/*
 * Registers one implementation for each service interface the game asks for. Those that record
 * share a single EventRecorder, so their lines reach one file object and carry times from the
 * game's wall clock.
 */
namespace Velto.Services;

/// <summary>Gives a game the local form of every outside service: no network, and no pretence of one.</summary>
public static class LocalServices
{
    public static void Install(Game game)
    {
        var services = game.Services;
        var recorder = new EventRecorder(game.Options.Profile.EventFile, game.Options.WallClock);
        services.Set<IPublisherAnalytics>(new LocalPublisherAnalytics(recorder));
        services.Set<IAdMediation>(new LocalAdMediation(game, recorder));
        services.Set<ISocialNetwork>(new LocalSocialNetwork(recorder));
        services.Set<INetwork>(new LocalNetwork());
        services.Set<IStoreReview>(new LocalStoreReview(recorder));
        services.Set<INotifications>(new LocalNotifications(recorder));
        // Takes the game and not the recorder, because it writes its own files from the game's
        // log.
        services.Set<ICrashReporter>(new LocalCrashReporter(game));
        services.Set<IBrowser>(new SystemBrowser());
        services.Set<IAnalytics>(new LocalAnalytics(recorder));
        services.Set<IAttribution>(new LocalAttribution(recorder));
        services.Set<IWebClient>(new WebClient());
        services.Set<IGameBackend>(new SilentBackend(recorder));
        // A second instance is harmless: the class holds nothing but the shared recorder.
        services.Set<IWalletService>(new SilentBackend(recorder));
        services.Set<IHaptics>(new SilentHaptics());
    }
}
