namespace Velto.Analytics;

public sealed class Tracker_LogInNumber(int logInNumber) : Message
{
    public int LogInNumber { get; } = logInNumber;
}

/// <summary>The text log of one launch. It is neither shown, stored nor sent.</summary>
public sealed class Report(string version, int logInNumber)
{
    private readonly List<string> entries = [];
    private bool didRegisterLogin;

    public string Version => version;

    /// <summary>The launches before this one.</summary>
    public int LogInNumber => logInNumber;

    public void Add(params ReadOnlySpan<string> texts) => entries.AddRange(texts);

    public string GetReport() => string.Concat(entries.Select(entry => $"{entry}--"));

    public void RegisterLoginNumber()
    {
        if (!didRegisterLogin) Msg.QueueMsg(new Tracker_LogInNumber(LogInNumber));
        didRegisterLogin = true;
    }
}
