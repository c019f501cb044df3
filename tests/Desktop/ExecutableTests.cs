/*
 * Starts the built programs as separate dotnet processes and judges them by exit status, error
 * output and the files they leave in a scratch folder. Start launches a program and Finish waits
 * for it, collects its errors and disposes it, so a process must not be used after Finish. Tests
 * that need a game under way first poll events.jsonl for an id that shows how far it has come.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Velto.Tests;

/// <summary>Runs the real programs, with a real window where they open one.</summary>
public sealed class ExecutableTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void TheWindowShowsTheGame()
    {
        var (status, errors) = Finish(Start("Playtest", $"bench --frames 2 --scene landing --out {folder.Path}"));

        Assert.True(status == 0, errors);
        using var frame = SKBitmap.Decode(Path.Combine(folder.Path, "landing.png"));
        Assert.Equal((540, 960), (frame.Width, frame.Height));
        Assert.True(frame.Pixels.Distinct().Count() > 5000, "The frame is flat.");
    }

    [Theory]
    [InlineData("--frobnicate", "", "--frobnicate")]
    [InlineData("--size 12", "", "540x960")]
    [InlineData("--data nowhere", "", "data was not found")]
    [InlineData("", "SDL_VIDEO_DRIVER=offscreen", "no display")]
    [InlineData("", "MESA_GL_VERSION_OVERRIDE=2.1", "OpenGL 3.3")]
    public void WhatPreventsAStartIsOneSentence(string options, string variable, string expected)
    {
        // Off Linux the Mesa case passes without starting anything.
        if (variable.StartsWith("MESA") && !OperatingSystem.IsLinux()) return;

        var (status, errors) = Finish(Start("VeltoAgent", $"--profile {folder.Path} {options}", variable));

        Assert.NotEqual(0, status);
        // Assert.Single demands one line of error output, so a stack trace fails the test even if
        // it contains the expected words.
        Assert.Contains(expected, Assert.Single(errors.Trim().Split('\n')));
    }

    [Fact]
    public void AProfileThatCannotBeWrittenIsNamedInOneSentence()
    {
        // A plain file stands where the profile's parent folder would have to be, so the profile
        // folder cannot be created.
        var file = Path.Combine(folder.Path, "taken");
        File.WriteAllText(file, "");

        var (status, errors) = Finish(Start("VeltoAgent", $"--profile {Path.Combine(file, "profile")}"));

        Assert.NotEqual(0, status);
        Assert.Contains(file, Assert.Single(errors.Trim().Split('\n')));
    }

    [Fact]
    public void ASecondCopyIsRefusedAndTheFirstQuitsCleanlyOnASignalWithItsSummariesLast()
    {
        if (OperatingSystem.IsWindows()) return;
        var first = Start("VeltoAgent", $"--profile {folder.Path} --size 180x320");
        var events = Path.Combine(folder.Path, "events.jsonl");
        // The wait ends when the game exits, or when the log exists and holds the id. Only then is
        // the second copy started, so that the first is sure to be running with this profile.
        SpinWait.SpinUntil(() => first.HasExited || File.Exists(events) && File.ReadAllText(events).Contains("Level:Played:0"), Patience);

        var second = Finish(Start("VeltoAgent", $"--profile {folder.Path}"));
        // Process.Kill would end the game on the spot; TERM can be handled, which gives it the
        // chance to write its summaries.
        Process.Start("sh", ["-c", $"kill -TERM {first.Id}"]).WaitForExit();

        Assert.Equal((0, ""), Finish(first));
        Assert.NotEqual(0, second.Status);
        Assert.Contains("Another copy", second.Errors);
        Assert.Equal(Summaries(0), LastEvents(events, 9));
    }

    [Fact]
    public void AWindowDestroyedByAnotherProgramAtTheEndOfAWonLevelQuitsAsACloseDoes()
    {
        if (!XDisplay.IsThere) return;
        var game = Start("VeltoAgent", $"--profile {folder.Path} --size 180x320");
        var events = Path.Combine(folder.Path, "events.jsonl");
        Assert.True(Reported(game, events, "Level:Played:0", Patience));
        using var display = XDisplay.Open();
        var window = Assert.Single(display.WindowsOf(game.Id));

        // The developer's key for a won level, which works in every build. Presses sent as the first level starts were seen
        // to be lost, so it is pressed again until the win is reported.
        SpinWait.SpinUntil(() =>
        {
            display.PressKeys(window, "Control_L", "w");
            return Reported(game, events, "Level:Won:0", TimeSpan.FromSeconds(1));
        }, Patience);
        Thread.Sleep(500); // for the end screen, which follows the win without a delay
        display.Destroy(window);

        Assert.Equal((0, ""), Finish(game));
        Assert.Equal(Summaries(1), LastEvents(events, 9));
        // Winning level 0 must be saved as level 1, even though the window vanished on the end
        // screen.
        Assert.Equal(1, (int?)JsonNode.Parse(File.ReadAllText(Path.Combine(folder.Path, "save.json")))!["ints"]!["CurrentLevel"]);
    }

    /// <summary>
    /// An exit ends the wait early, and the last test then turns the result to false, so true means
    /// that the id was seen and the game still runs.
    /// </summary>
    private static bool Reported(Process game, string events, string what, TimeSpan patience) =>
        SpinWait.SpinUntil(() => game.HasExited || File.Exists(events) && File.ReadAllText(events).Contains(what), patience)
        && !game.HasExited;

    /// <summary>What a game that quits cleanly reports last.</summary>
    private static string[] Summaries(int wins) =>
    [
        $"Game:Game Per Session:{wins}", $"Game:Win Per Session:{wins}", "Game:Lose Per Session:0", "Ads:Watched Per Session:0",
        "Shop:PerSession:Opened:0", "Shop:PerSession:Bought:0", "Reward:PerSession:0",
        "Collectible:PerSession:Collected:0", "Collectible:PerSession:Lost:0",
    ];

    private static IEnumerable<string> LastEvents(string file, int count) =>
        File.ReadLines(file).TakeLast(count).Select(line => $"{JsonNode.Parse(line)!["args"]![0]}");

    private static (int Status, string Errors) Finish(Process process)
    {
        using (process)
        {
            // Reading begins before the wait, because a process that fills the redirected pipe
            // would block and never exit.
            var errors = process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(Patience)) process.Kill();
            // Needed after a kill as well, since ExitCode throws while the process is still
            // running.
            process.WaitForExit();
            return (process.ExitCode, errors.Result);
        }
    }

    private Process Start(string program, string arguments, string variable = "")
    {
        var start = new ProcessStartInfo("dotnet", $"\"{Path.Combine(AppContext.BaseDirectory, program)}.dll\" {arguments}")
        {
            RedirectStandardError = true,
            WorkingDirectory = folder.Path,
            Environment = { ["CI"] = "true" },
        };
        // Only text with exactly one equals sign matches, as in "SDL_VIDEO_DRIVER=offscreen";
        // anything else leaves the environment as it is.
        if (variable.Split('=') is [var name, var value]) start.Environment[name] = value;
        return Process.Start(start)!;
    }
}
