namespace Velto.Services;

/// <summary>Leaves a report in the profile's <c>crashes</c> folder for each unhandled failure, and keeps the latest few.</summary>
public sealed class LocalCrashReporter(Game game) : ICrashReporter, IDisposable
{
    private const int ReportsKept = 20;

    // A failure in an update comes again in every frame, and one report of it is enough.
    private readonly HashSet<string> reported = [];

    public void CheckDependencies(Action<int> onChecked) => onChecked(0);

    public void Start()
    {
        Dispose();
        game.Log.Written += OnLogLine;
        AppDomain.CurrentDomain.UnhandledException += OnFatalFailure;
    }

    public void Dispose()
    {
        game.Log.Written -= OnLogLine;
        AppDomain.CurrentDomain.UnhandledException -= OnFatalFailure;
    }

    private void OnLogLine(LogLine line)
    {
        if (line.Failure != null) Report(line.Text);
    }

    private void OnFatalFailure(object sender, UnhandledExceptionEventArgs failure) => Report($"{failure.ExceptionObject}");

    private void Report(string text)
    {
        lock (reported)
        {
            if (reported.Count >= ReportsKept || !reported.Add(text)) return;
            try
            {
                var folder = Directory.CreateDirectory(Path.Combine(game.Options.Profile.Folder, "crashes"));
                var name = $"{game.Options.WallClock.GetUtcNow():yyyyMMdd-HHmmss}-{reported.Count:D2}.txt";
                File.WriteAllText(Path.Combine(folder.FullName, name), $"Velto Agent {GetType().Assembly.GetName().Version}\n{text}\n");
                foreach (var old in folder.GetFiles("*.txt").OrderByDescending(file => file.Name).Skip(ReportsKept)) old.Delete();
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                // The failure is in the log as well, and a report that cannot be written must not become a second one.
            }
        }
    }
}
