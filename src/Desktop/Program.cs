/*
 * Turns the command line into one run of the game and its outcome into an exit code. Main parses
 * the arguments and hands them to Play, which opens the data, creates the game and its window,
 * boots the first scene and then stays in the main loop until the window closes or a signal
 * cancels the token. Foreseen faults travel up from Play as exceptions, and Main turns them into
 * one printed line through Fail.
 */
using System.CommandLine;
using System.Runtime.InteropServices;

namespace Velto.Desktop;

/// <summary>The executable: reads the command line, starts the game, and says plainly why when it cannot.</summary>
internal static class Program
{
    private const string Icon = "art/app-icon";

    private static readonly Option<string?> ProfileFolder = new("--profile")
    {
        Description = "Where the save and the logs are kept (default: your data folder).",
        HelpName = "DIR",
    };

    private static readonly Option<string?> Data = new("--data") { Description = "The game's data folder.", HelpName = "DIR" };

    private static readonly Option<WindowSize?> Size = new("--size")
    {
        Description = "The window's size (default: 540x960, less on a small screen).",
        HelpName = "WxH",
        CustomParser = WindowSize.Parse,
    };

    private static readonly Option<bool> Debug = new("--debug") { Description = "Turns on the switches of a debug build." };

    /// <summary>
    /// DoNotVerify gives the path even where the folder has not been made yet. Without it a missing
    /// folder yields no path, and the profile would end up relative to the working directory.
    /// </summary>
    private static string DefaultProfile => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "VeltoAgent");

    /// <summary>Somebody is at a desktop, with no terminal to read and no script waiting.</summary>
    private static bool StartedFromDesktop =>
        !HasVariable("TERM") && !HasVariable("CI") && (!OperatingSystem.IsLinux() || HasVariable("XDG_CURRENT_DESKTOP"));

    private static int Main(string[] args)
    {
        var command = new RootCommand("Velto Agent: swipe to dodge the lasers.") { ProfileFolder, Data, Size, Debug };
        command.SetAction(Play);
        var arguments = command.Parse(args);
        // Stops at the first parse error, before anything is opened. Its closing full stop is
        // trimmed so that the hint can follow: "Bad size." becomes "Bad size; --help lists the
        // options."
        if (arguments.Errors is [var error, ..]) return Fail($"{error.Message.TrimEnd('.')}; --help lists the options.");
        try
        {
            // The library's own handler is turned off because it would catch exceptions from Play
            // itself, and the catch below would never see them. Exceptions of other types still
            // leave Main unhandled.
            return arguments.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception fault) when (fault is DataException or ProfileException or WindowException)
        {
            return Fail(fault.Message);
        }
    }

    private static void Play(ParseResult arguments)
    {
        // These come first so that a signal during loading is noticed too: the loop then finds the
        // token cancelled and never runs a step. Disposal goes in reverse order, so the window
        // goes before the game, and both signal registrations go before the source that they
        // cancel.
        using var quit = new CancellationTokenSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);

        var data = Launcher.OpenData(FolderOf(Data));
        WarmUp.Start(data);
        using var game = Launcher.Create(new GameOptions
        {
            Data = data,
            Profile = new Profile(FolderOf(ProfileFolder) ?? DefaultProfile),
            Seed = (ulong)Random.Shared.NextInt64(),
            DebugBuild = arguments.GetValue(Debug),
        });
        using var window = new Window(arguments.GetValue(Size));
        window.SetIcon(game.Assets.Load<Sprite>(Icon).Texture);
        window.Poll(game);
        Launcher.Boot(game);
        MainLoop.Run(game, window, quit.Token);

        // An option left out and one given as empty text both become null, so the fallbacks for
        // the data and the profile apply to either.
        string? FolderOf(Option<string?> option) => arguments.GetValue(option) is { Length: > 0 } folder ? folder : null;

        void Quit(PosixSignalContext signal)
        {
            // Cancelling the signal's default action keeps the process alive, so that the loop can
            // end by itself and the using declarations can clean up.
            signal.Cancel = true;
            quit.Cancel();
        }
    }

    private static int Fail(string reason)
    {
        // The reason goes to standard error in every case; the dialog is added only where nobody
        // is likely to see a terminal. The 1 returned becomes the exit code.
        Console.Error.WriteLine(reason);
        if (StartedFromDesktop) Window.ShowError(reason);
        return 1;
    }

    private static bool HasVariable(string name) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name));
}
