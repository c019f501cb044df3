using System.Diagnostics;
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Velto.Tests;

/// <summary>Runs the real programs, with a real window where they open one.</summary>
public sealed class ExecutableTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    // What a game that quits cleanly reports last.
    private static readonly string[] Summaries =
    [
        "Game:Game Per Session:0", "Game:Win Per Session:0", "Game:Lose Per Session:0", "Ads:Watched Per Session:0",
        "Shop:PerSession:Opened:0", "Shop:PerSession:Bought:0", "Reward:PerSession:0",
        "Collectible:PerSession:Collected:0", "Collectible:PerSession:Lost:0",
    ];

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
        if (variable.StartsWith("MESA") && !OperatingSystem.IsLinux()) return;

        var (status, errors) = Finish(Start("VeltoAgent", $"--profile {folder.Path} {options}", variable));

        Assert.NotEqual(0, status);
        Assert.Contains(expected, Assert.Single(errors.Trim().Split('\n')));
    }

    [Fact]
    public void AProfileThatCannotBeWrittenIsNamedInOneSentence()
    {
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
        SpinWait.SpinUntil(() => first.HasExited || File.Exists(events) && File.ReadAllText(events).Contains("Level:Played:0"), Patience);

        var second = Finish(Start("VeltoAgent", $"--profile {folder.Path}"));
        Process.Start("sh", ["-c", $"kill -TERM {first.Id}"]).WaitForExit();

        Assert.Equal((0, ""), Finish(first));
        Assert.NotEqual(0, second.Status);
        Assert.Contains("Another copy", second.Errors);
        Assert.Equal(Summaries, LastEvents(events, Summaries.Length));
    }

    [Fact]
    public void AWindowDestroyedByAnotherProgramEndsTheGameAsACloseDoes()
    {
        if (!XDisplay.IsThere) return;
        var game = Start("VeltoAgent", $"--profile {folder.Path} --size 180x320");
        var events = Path.Combine(folder.Path, "events.jsonl");
        SpinWait.SpinUntil(() => game.HasExited || File.Exists(events) && File.ReadAllText(events).Contains("Level:Played:0"), Patience);

        Assert.True(XDisplay.DestroyWindowsOf(game.Id), "The game's window was not found.");

        Assert.Equal((0, ""), Finish(game));
        Assert.Equal(Summaries, LastEvents(events, Summaries.Length));
    }

    private static IEnumerable<string> LastEvents(string file, int count) =>
        File.ReadLines(file).TakeLast(count).Select(line => $"{JsonNode.Parse(line)!["args"]![0]}");

    private static (int Status, string Errors) Finish(Process process)
    {
        using (process)
        {
            var errors = process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(Patience)) process.Kill();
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
        if (variable.Split('=') is [var name, var value]) start.Environment[name] = value;
        return Process.Start(start)!;
    }
}
