namespace Velto.Framework;

/// <summary>Writes vectors and tables as one plain line of the log.</summary>
public static class LoggerUtility
{
    public static void Log(Vector3 vector) => Engine.Log.Info(vector.ToString());

    public static void Log(Vector3 vector, string text) => Engine.Log.Info($"{text} {vector}");

    public static void Log<TKey, T>(Dictionary<TKey, Queue<T>> table) where TKey : notnull => LogEach(table);

    internal static void LogEach<T>(IEnumerable<T> items) => Engine.Log.Info(string.Concat(items.Select(item => $" {{ {item} }} ")));
}
