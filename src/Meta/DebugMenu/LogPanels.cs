namespace Velto.Meta;

/// <summary>Shows lines of the log on screen, in every scene. It keeps only as much text as could be read.</summary>
public abstract class LogPanel : Component
{
    public required Text Text { get; init; }
    public int MostCharacters { get; init; } = 600;

    protected abstract string Add(string shown, LogLine line);

    protected override void OnCreate()
    {
        // Each game scene brings a copy; the first stays.
        if (Game.Current.Scene.FindAll<LogPanel>().Exists(panel => panel != this && panel.GetType() == GetType()))
        {
            Owner.Destroy();
            return;
        }
        Owner.KeepAcrossScenes();
        Game.Current.Log.Written += OnLine;
    }

    protected override void OnDestroy() => Game.Current.Log.Written -= OnLine;

    private void OnLine(LogLine line) => Text.Value = Add(Text.Value, line);
}

/// <summary>Errors with their stack traces, newest first.</summary>
public sealed class DebugLogs : LogPanel
{
    protected override string Add(string shown, LogLine line)
    {
        var text = line.Level == LogLevel.Error ? $"{line.Text}\n{shown}" : shown;
        return text[..Math.Min(text.Length, MostCharacters)];
    }
}

/// <summary>Every line, oldest first.</summary>
public sealed class DebbugerUI : LogPanel
{
    protected override string Add(string shown, LogLine line)
    {
        var text = $"{shown}{line.Text}\n";
        return text[Math.Max(0, text.Length - MostCharacters)..];
    }
}
