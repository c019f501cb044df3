using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;

namespace Velto.Playtest;

/// <summary>The game did not get to where the driver expected it, or logged an error that nobody expected.</summary>
public sealed class PlaytestException(string message) : Exception(message);

/// <summary>Runs the real game without a window, as fast as it can, and plays it with a pointer.</summary>
public sealed class GameDriver : IDisposable
{
    private readonly DriverOptions options;
    private bool running;

    public GameDriver(DriverOptions? options = null)
    {
        this.options = options ?? new DriverOptions();
        ProfileFolder = this.options.Profile ?? Directory.CreateTempSubdirectory("velto-").FullName;
        Launch(this.options.Save);
    }

    public Game Game { get; private set; } = null!;
    public Scene Scene => Game.Scene;
    public string ProfileFolder { get; }
    public SteppedWallClock WallClock { get; } = new();

    /// <summary>The error lines that nobody has claimed. Any left at the end fail the run.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>Raised before every frame.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            WallClock.Advance(TimeSpan.FromSeconds(Clock.FrameSeconds));
            Stepping?.Invoke();
            Game.Step(Clock.FrameSeconds);
            Stepped?.Invoke();
        }
    }

    /// <summary>Runs for some real time.</summary>
    public void Run(float seconds) => Step((int)MathF.Round(seconds / Clock.FrameSeconds));

    public bool TryRunUntil(Func<bool> condition, float timeout = 30)
    {
        Game.MakeCurrent();
        for (var frames = timeout / Clock.FrameSeconds; !condition(); Step())
        {
            if (frames-- <= 0) return false;
        }
        return true;
    }

    public void RunUntil(
        Func<bool> condition, float timeout = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, timeout))
        {
            throw new PlaytestException($"Waited {timeout} s for {what}. {string.Join('\n', Errors.Take(3))}");
        }
    }

    /// <summary>Runs until a game scene has loaded and had its first frames.</summary>
    public void RunToGameScene()
    {
        RunUntil(() => Scene.Index == SceneIndices.Game);
        Step(3);
    }

    /// <summary>Puts objects, written as a data file would, into the scene.</summary>
    public SceneObject Add(string yaml) => Template.Parse(yaml).Instantiate();

    public void Click(Vector2 at) => Drag(at, at, 0);

    public void Drag(Vector2 from, Vector2 to, int frames = 4)
    {
        Game.Input.SetButton(true, from);
        Step();
        for (var i = 1; i <= frames; i++)
        {
            Game.Input.MovePointer(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }
        Game.Input.SetButton(false, to);
        Step();
    }

    /// <summary>Presses keys together for one frame.</summary>
    public void PressKeys(params Key[] keys)
    {
        foreach (var key in keys) Game.Input.SetKey(key, true);
        Step();
        foreach (var key in keys) Game.Input.SetKey(key, false);
        Step();
    }

    /// <summary>Claims the error lines that contain a text; there must be one.</summary>
    public void ExpectError(string part)
    {
        if (Errors.RemoveAll(line => line.Contains(part)) == 0) throw new PlaytestException($"No error line contains '{part}'.");
    }

    /// <summary>The calls that the outside services have received, over all launches.</summary>
    public List<JsonNode> Events()
    {
        var file = Game.Options.Profile.EventFile;
        file.Flush();
        return File.Exists(file.Path) ? [.. File.ReadLines(file.Path).Select(line => JsonNode.Parse(line)!)] : [];
    }

    public void Quit()
    {
        if (running) Game.Dispose();
        running = false;
    }

    /// <summary>Ends the game as a kill would: nothing in it hears of the end, and the save is what the last frame committed.</summary>
    public void Kill()
    {
        if (!running) return;
        running = false;
        Game.Store.WaitForDisk();
        Game.Options.Profile.Dispose();
    }

    /// <summary>Quits, unless the game was killed, and launches again on the same profile.</summary>
    public void Relaunch()
    {
        Quit();
        Launch(null);
    }

    public void Dispose()
    {
        Quit();
        if (options.Profile == null) Directory.Delete(ProfileFolder, recursive: true);
        if (Errors.Count > 0) throw new PlaytestException($"The game logged errors:\n{string.Join('\n', Errors.Distinct().Take(5))}");
    }

    private void Launch(Action<Store>? save)
    {
        Game = Launcher.Create(new GameOptions
        {
            Data = options.Data,
            Profile = new Profile(ProfileFolder),
            Seed = options.Seed,
            WallClock = WallClock,
            DebugBuild = options.DebugBuild,
        });
        running = true;
        Game.Log.Written += line =>
        {
            if (line.Level == LogLevel.Error) Errors.Add(line.Text);
        };
        foreach (var setting in options.Settings) Override(setting);
        save?.Invoke(Game.Store);
        options.Prepare?.Invoke(Game);
        if (options.Boot) Launcher.Boot(Game);
    }

    private void Override(string setting)
    {
        var entries = Game.Assets.Load<SettingsTable>(SettingsTable.File).Entries;
        if (setting.Split('=', 2) is not [var name, var value] || !entries.TryGetValue(name, out var entry))
        {
            throw new PlaytestException($"'{setting}' does not set a known setting{Spelling.Suggest(setting, entries.Keys)}.");
        }
        entry.Override(value);
    }
}
