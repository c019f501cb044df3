using System.Reflection;

namespace Velto.Desktop;

/// <summary>Puts the floors together into one game. The window, the playtest tool and the tests all start here.</summary>
public static class Launcher
{
    private static readonly Type[] Floors =
        [typeof(Game), typeof(FrameworkFloor), typeof(GameplayFloor), typeof(MetaFloor), typeof(AnalyticsFloor), typeof(LocalServices)];

    /// <summary>Opens a data folder: the given one, else the one beside the program, else the source tree's.</summary>
    public static DataFolder OpenData(string? folder = null, params Assembly[] moreTypes)
    {
        folder ??= FindData();
        if (!File.Exists(Path.Combine(folder, $"{SceneIndex.File}.yaml")))
        {
            throw new DataException($"The game's data was not found in {Path.GetFullPath(folder)}.");
        }
        return new DataFolder(folder, [.. Floors.Select(floor => floor.Assembly), .. moreTypes]);
    }

    /// <summary>A game with its services and an empty scene. <see cref="Boot"/> sets it going.</summary>
    public static Game Create(GameOptions options)
    {
        var game = new Game(options);
        LocalServices.Install(game);
        return game;
    }

    /// <summary>Loads the first scene; a fault in its data is thrown from here.</summary>
    public static void Boot(Game game)
    {
        game.MakeCurrent();
        Scene.Load(SceneIndices.Loading);
        game.Step(0);
    }

    private static string FindData()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "VeltoAgent.slnx"))) return Path.Combine(folder.FullName, "data");
            if (folder.FullName == AppContext.BaseDirectory && Directory.Exists(Path.Combine(folder.FullName, "data"))) break;
        }
        return Path.Combine(AppContext.BaseDirectory, "data");
    }
}
