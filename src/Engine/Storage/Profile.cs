/*
 * Takes an exclusive lock on the folder before reading the save in it, then sets up two logs that
 * are cut back when they outgrow their limits. The lock lasts until Dispose, which every owner
 * must call for queued log lines to be written out.
 */
namespace Velto.Engine;

/// <summary>A reason why the player's folder cannot be used, in one sentence for the player.</summary>
public sealed class ProfileException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>The player's folder, held by one running game at a time.</summary>
public sealed class Profile : IDisposable
{
    /// <summary>
    /// In bytes, 1,048,576 here; a longer log is cut to roughly its last 524,288 characters,
    /// starting at a whole line.
    /// </summary>
    private const int LongestLog = 1 << 20;
    private const int LongestEventLog = 4 << 20;

    private readonly FileStream claim;

    public Profile(string folder)
    {
        Folder = Path.GetFullPath(folder);
        claim = Claim(Folder);
        // When the save cannot be read, the caller gets no object to dispose, so the lock has to
        // be released here.
        try
        {
            Save = new SaveFile(Path.Combine(Folder, "save.json"));
        }
        catch
        {
            claim.Dispose();
            throw;
        }
        LogFile = new BoundedFile(Path.Combine(Folder, "game.log"), LongestLog);
        EventFile = new BoundedFile(Path.Combine(Folder, "events.jsonl"), LongestEventLog);
    }

    public string Folder { get; }
    public SaveFile Save { get; }
    public BoundedFile LogFile { get; }
    public BoundedFile EventFile { get; }

    public void Dispose()
    {
        // Flushed while the lock is still held, so that no other game writes to these logs
        // meanwhile.
        LogFile.Flush();
        EventFile.Flush();
        claim.Dispose();
    }

    // The system drops the lock when the process ends, however it ends.
    private static FileStream Claim(string folder)
    {
        var path = Path.Combine(folder, "lock");
        try
        {
            Directory.CreateDirectory(folder);
            // A throwaway file shows that the folder is writable; without it, a read-only folder
            // would be reported below as in use.
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new ProfileException($"The profile folder {folder} cannot be written.", fault);
        }
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new ProfileException($"Another copy of the game is already using the profile in {folder}.", fault);
        }
    }
}
