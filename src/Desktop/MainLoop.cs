using System.Diagnostics;
using SDL;

namespace Velto.Desktop;

/// <summary>Steps a game sixty times a second, whatever the monitor does, and sleeps in between.</summary>
internal static class MainLoop
{
    /// <summary>A scene is bare until it has started and heard its first messages; the last picture stays up meanwhile.</summary>
    private const int UnseenFramesAfterLoad = 2;

    private static readonly TimeSpan Period = TimeSpan.FromSeconds(Clock.FrameSeconds);
    private static readonly TimeSpan MinimizedNap = TimeSpan.FromMilliseconds(100);

    public static void Run(Game game, Window window, CancellationToken quit)
    {
        Window.WaitForMonitor(true);
        var watch = Stopwatch.StartNew();
        TimeSpan last = default, due = default;
        var unseen = 0;
        while (!quit.IsCancellationRequested && !window.CloseRequested)
        {
            window.Poll(game);
            if (window.IsMinimized)
            {
                // The game stands still until it can be seen again.
                Thread.Sleep(MinimizedNap);
                last = due = watch.Elapsed;
                continue;
            }

            var now = watch.Elapsed;
            var loads = game.Scene.LoadCount;
            game.Step((float)(now - last).TotalSeconds);
            last = now;
            unseen = loads > 0 && game.Scene.LoadCount > loads ? UnseenFramesAfterLoad : Math.Max(0, unseen - 1);
            if (unseen == 0 && game.Clock.Frame % DrawInterval(game.Display) == 0)
            {
                window.Draw(game);
                window.Present();
            }

            due += Period;
            var spare = due - watch.Elapsed;
            if (spare > TimeSpan.Zero) SDL3.SDL_DelayNS((ulong)spare.TotalNanoseconds);
            else due = watch.Elapsed;
        }
    }

    private static int DrawInterval(Display display)
    {
        var forRate = display.TargetFrameRate > 0 ? (int)MathF.Round(1 / Clock.FrameSeconds / display.TargetFrameRate) : 1;
        return Math.Max(1, Math.Max(display.RenderInterval, forRate));
    }
}
