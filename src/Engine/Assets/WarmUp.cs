namespace Velto.Engine;

/// <summary>A component that bakes something when it is first used. This is called on a prototype, with no game running.</summary>
public interface IWarmsUp
{
    void WarmUp(DataFolder data);
}

/// <summary>Parses and bakes on other threads what the game is going to need, so that no frame has to wait for it.</summary>
public static class WarmUp
{
    public static Task Start(DataFolder data) => Task.WhenAll(Run(data, BuildTemplates), Run(data, ParseArt));

    // Each thread loads into a library of its own. All that they share with the game is what the folder has baked.
    private static Task Run(DataFolder data, Action<AssetLibrary> work) =>
        Task.Factory.StartNew(() => work(new AssetLibrary(data)), TaskCreationOptions.LongRunning);

    private static void BuildTemplates(AssetLibrary assets)
    {
        var names = assets.Folder.Names().ToList();
        var starts = assets.Load<SceneIndex>(SceneIndex.File).WarmUp;
        foreach (var name in starts.SelectMany(start => names.Where(name => name.StartsWith(start))))
        {
            try
            {
                foreach (var part in assets.Load<Template>(name).Prototype.GetAllInChildren<IWarmsUp>()) part.WarmUp(assets.Folder);
            }
            catch (DataException)
            {
                // A part that cannot stand alone. A real fault is reported by the game, when it needs the file.
            }
        }
    }

    private static void ParseArt(AssetLibrary assets)
    {
        foreach (var name in assets.Folder.Names(".svg")) _ = assets.Load<Sprite>(name).Size;
    }
}
