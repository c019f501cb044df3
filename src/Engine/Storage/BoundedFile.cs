using System.Collections.Concurrent;

namespace Velto.Engine;

/// <summary>A log file that drops its older half when it is full. Nobody waits for it, and lines it cannot write are lost.</summary>
public sealed class BoundedFile
{
    private const int LongestBacklog = 10_000;

    private readonly ConcurrentQueue<string> backlog = new();
    private readonly BackgroundWriter writer;
    private readonly int limit;

    public BoundedFile(string path, int limit)
    {
        Path = path;
        this.limit = limit;
        writer = new BackgroundWriter(Write);
    }

    public string Path { get; }

    public void Append(string line)
    {
        if (backlog.Count < LongestBacklog) backlog.Enqueue(line);
        writer.Request();
    }

    public void Flush() => writer.Flush();

    private void Write()
    {
        var lines = new List<string>();
        while (backlog.TryDequeue(out var line)) lines.Add(line);
        try
        {
            File.AppendAllLines(Path, lines);
            if (new FileInfo(Path).Length <= limit) return;
            var text = File.ReadAllText(Path);
            File.WriteAllText(Path, text[(text.IndexOf('\n', Math.Max(0, text.Length - limit / 2)) + 1)..]);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // There is nowhere left to report that the log cannot be written.
        }
    }
}
