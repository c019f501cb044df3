namespace Velto.Services;

/// <summary>Gives a game the local form of every outside service: no network, and no pretence of one.</summary>
public static class LocalServices
{
    public static void Install(Game game)
    {
        var services = game.Services;
        var recorder = new EventRecorder(game.Options.Profile.EventFile, game.Options.WallClock);
        services.Set<IPublisherAnalytics>(new LocalPublisherAnalytics(recorder));
        services.Set<IHaptics>(new SilentHaptics());
    }
}
