namespace Velto.Engine;

public enum LogLevel
{
    Info,
    Error,
}

/// <summary>One line of the log; a failure also carries its exception.</summary>
public readonly record struct LogLine(LogLevel Level, string Text, Exception? Failure = null);

/// <summary>A game's log: a file, and whoever listens.</summary>
public sealed class GameLog(BoundedFile file)
{
    public event Action<LogLine>? Written;

    public void Write(LogLine line)
    {
        file.Append(line.Level == LogLevel.Error ? $"ERROR {line.Text}" : line.Text);
        Written?.Invoke(line);
    }
}

/// <summary>The current game's log.</summary>
public static class Log
{
    public static void Info(string text) => Game.Current.Log.Write(new(LogLevel.Info, text));

    public static void Error(string text) => Game.Current.Log.Write(new(LogLevel.Error, text));

    public static void Failure(Exception failure, object? source = null) =>
        Game.Current.Log.Write(new(LogLevel.Error, source == null ? $"{failure}" : $"{source}: {failure}", failure));

    /// <summary>Runs one callback for the engine: if it throws, that is logged and the caller goes on.</summary>
    public static void Guard(Action callback, object? source = null)
    {
        try
        {
            callback();
        }
        catch (Exception failure)
        {
            Failure(failure, source);
        }
    }

    /// <summary>The same guard without a closure, for calls that are made in every frame.</summary>
    internal static void Guard<TSource, TArgument>(Action<TSource, TArgument> callback, TSource source, TArgument argument)
        where TSource : class
    {
        try
        {
            callback(source, argument);
        }
        catch (Exception failure)
        {
            Failure(failure, source);
        }
    }
}
