namespace Velto.Tests;

/// <summary>Launches games for tests. Their data may also name the components that tests declare.</summary>
public static class TestGame
{
    public static DriverOptions Options { get; } = new() { Data = Launcher.OpenData(null, typeof(TestGame).Assembly) };

    /// <summary>A game with nothing in its scene.</summary>
    public static GameDriver Empty() => new(Options with { Boot = false });

    /// <summary>The shipped game, in its first game scene, for a player who has reached a level.</summary>
    public static GameDriver AtLevel(int level, params string[] settings) => AtLevel(level, _ => { }, settings);

    /// <summary>The same, with more in his save.</summary>
    public static GameDriver AtLevel(int level, Action<Store> save, params string[] settings) =>
        Start(Options with { Settings = settings, Save = (store => store.Reach(level)) + save });

    /// <summary>The shipped game, in its first game scene.</summary>
    public static GameDriver Start(DriverOptions options)
    {
        var driver = new GameDriver(options);
        driver.RunToGameScene();
        return driver;
    }
}
