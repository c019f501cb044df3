/*
 * Measures how long loading, opening the shop and single frames of chosen scenes take, and how
 * much memory the frames allocate. Run opens one window and passes it to each measurement in turn,
 * loading first because its clock starts with the process. TimeScene hooks into the driver's
 * stepping events, so every step that a scene's player makes becomes one Sample. Percentile and
 * averages then reduce the samples to the figures of the outcome.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Velto.Playtest;

/// <summary>Times the real window, uncapped, drawing every frame.</summary>
public sealed class BenchVerb() : Verb("bench", "Times the real window, uncapped, drawing every frame.")
{
    private const int WarmUpFrames = 30;

    private readonly Option<int> frames = new("--frames") { Description = "Frames timed in a scene.", DefaultValueFactory = _ => 300 };
    private readonly Option<string[]> only = new("--scene") { Description = "Times only this scene, or stop of the tour; repeatable." };
    private readonly Option<string?> pictures = new("--out") { Description = "A folder for each scene's last frame." };

    protected override void Describe(Command command)
    {
        command.Add(frames);
        command.Add(only);
        command.Add(pictures);
    }

    protected override Outcome Run(ParseResult arguments, DriverOptions options)
    {
        // Repeated names are dropped because the results are keyed by scene name, and a second
        // equal key would throw. An unknown name throws here, before the window opens.
        var scenes = arguments.GetValue(only) is [_, ..] names ? [.. names.Distinct().Select(BenchScene.Named)] : BenchScene.All;
        WarmUp.Start(options.Data);
        using var window = new Window(WindowSize.Reference);
        Window.WaitForMonitor(false);
        var (startMs, reloadMs) = TimeLoading(window, options);
        var shopOpenMs = TimeShopOpening(window, options);
        // At least one frame is needed, as both Percentile and Average throw on an empty list.
        var count = Math.Max(1, arguments.GetValue(frames));
        // Drawing no game at all gives the cost of the window alone, a floor to compare the scenes
        // with.
        var empty = Enumerable.Range(0, count).Select(_ => Milliseconds(() => Show(window, null))).ToList();
        var timed = scenes.ToDictionary(
            scene => scene.Name, scene => TimeScene(scene, window, options, count, arguments.GetValue(pictures)));

        // Pools the frames and not the scenes' averages, so a scene that gave 900 samples weighs
        // three times as much as one that gave 300.
        var all = timed.Values.SelectMany(samples => samples).ToList();
        return new Outcome(true, new
        {
            emptyFrameMs = Percentile(empty, 50),
            scenes = timed.ToDictionary(pair => pair.Key, pair => new
            {
                p50 = Percentile(pair.Value.Select(sample => sample.FrameMs), 50),
                p99 = Percentile(pair.Value.Select(sample => sample.FrameMs), 99),
                logicMs = Math.Round(pair.Value.Average(sample => sample.LogicMs), 3),
                bytesPerFrame = (long)pair.Value.Average(sample => sample.Bytes),
            }),
            logicMs = Math.Round(all.Average(sample => sample.LogicMs), 3),
            bytesPerFrame = (long)all.Average(sample => sample.Bytes),
            reloadMs,
            startMs,
            shopOpenMs,
            peakMemoryMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
        });
    }

    // The start counts from the start of the process, and takes as long over each frame of the loading screen as a player's would.
    private static (double StartMs, double ReloadMs) TimeLoading(Window window, DriverOptions options)
    {
        using var driver = new GameDriver(options);
        // Gives up after 30 seconds on the game's clock, so a start that never reaches the game
        // scene still ends.
        while (driver.Scene.Index != SceneIndices.Game && driver.Game.Clock.RealNow < 30)
        {
            var spent = Milliseconds(StepAndShow);
            // Sleeps for what is left of the frame. The floor of zero is needed when a frame
            // overruns, because Thread.Sleep throws on most negative times and takes -1 ms to mean
            // forever.
            Thread.Sleep(TimeSpan.FromMilliseconds(Math.Max(0, Clock.FrameSeconds * 1000 - spent)));
        }
        var start = Math.Round((DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds);
        return (start, Percentile(Enumerable.Range(0, 5).Select(_ => Reload()), 50));

        // Scene.Load is called before the timer starts, so the figure covers the next step and its
        // drawing. The steps before it are not timed either.
        double Reload()
        {
            driver.Step(WarmUpFrames);
            Scene.Load(SceneIndices.Game);
            return Milliseconds(StepAndShow);
        }

        void StepAndShow()
        {
            driver.Step();
            Show(window, driver.Game);
        }
    }

    // The frame in which the shop is first built and drawn.
    private static double TimeShopOpening(Window window, DriverOptions options)
    {
        var landing = BenchScene.Named("landing").Start;
        using var driver = landing.Launch(options);
        landing.Play(driver);
        driver.Run(1);
        // Draws the landing page repeatedly without stepping, so that the costs of its first
        // drawing stay out of the shop's figure.
        for (var i = 0; i < WarmUpFrames; i++) Show(window, driver.Game);
        return Math.Round(Milliseconds(() =>
        {
            ShopManager.Instance.OpenShop();
            driver.Step();
            Show(window, driver.Game);
        }));
    }

    private static List<Sample> TimeScene(BenchScene scene, Window window, DriverOptions options, int count, string? folder)
    {
        using var driver = scene.Start.Launch(options);
        scene.Start.Play(driver);
        // These draws come before the handlers are attached and step nothing, so they add no
        // samples.
        for (var i = 0; i < WarmUpFrames; i++) Show(window, driver.Game);

        // The scene's player steps the game itself, and what it does between the steps is not timed.
        var samples = new List<Sample>(count * 2);
        long began = 0, allocated = 0;
        driver.Stepping += () => (began, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        // The logic time is read before drawing and the frame time after it, so FrameMs includes
        // LogicMs. The bytes cover both parts, but only what this thread allocates, and are read
        // before the sample itself is stored.
        driver.Stepped += () =>
        {
            var logic = Stopwatch.GetElapsedTime(began);
            Show(window, driver.Game);
            var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
            samples.Add(new(Stopwatch.GetElapsedTime(began).TotalMilliseconds, logic.TotalMilliseconds, bytes));
        };
        // The handlers already record during the rehearsal, so its samples must be cleared before
        // the count begins.
        if (scene.Rehearsed)
        {
            scene.Play?.Invoke(driver);
            new Bot(driver).PlayUntil(() => Swiping.InLevel);
            samples.Clear();
        }
        // The extra step adds a sample even when a scene has no Play, so the loop always moves on.
        // A Play that steps many frames can overshoot: with 300 wanted, a level of 900 frames
        // yields 901.
        while (samples.Count < count)
        {
            scene.Play?.Invoke(driver);
            driver.Step();
        }

        if (folder == null) return samples;
        // The last frame has already been presented, so it is drawn once more and read back before
        // another Present.
        window.Draw(driver.Game);
        Photographer.Save([window.ReadFrame()], Path.Combine(folder, $"{scene.Name}.png"));
        return samples;
    }

    private static void Show(Window window, Game? game)
    {
        window.Draw(game);
        window.Present();
        window.Finish();
    }

    private static double Milliseconds(Action work)
    {
        var began = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }

    private static double Percentile(IEnumerable<double> values, int percent)
    {
        // The index is rounded down, with no blending of neighbours: of 300 values, the 50th
        // percentile is at index 149 and the 99th at 296.
        var sorted = values.Order().ToList();
        return Math.Round(sorted[(sorted.Count - 1) * percent / 100], 2);
    }

    private readonly record struct Sample(double FrameMs, double LogicMs, long Bytes);
}
