namespace Velto.Framework;

/// <summary>The named tunables, read at the moment they are needed.</summary>
public sealed class Settings : PersistentSingleton<Settings>
{
    public bool GetRemote { get; init; } = true;
    public required SettingsTable Table { get; init; }

    /// <summary>There is no fallback: a name that is missing, or of another type, ends the step that asked.</summary>
    public static T Get<T>(string name) where T : notnull
    {
        var entries = Instance.Table.Entries;
        if (!entries.ContainsKey(name)) Log.Error($"{name} Doesn't exist in the dictionary");
        return ((SettingsEntry<T>)entries[name]).Value;
    }

    public void SetValues(IReadOnlyList<SettingsEntry> list)
    {
        Table.Entries.Clear();
        foreach (var entry in list) Table.Entries.Add(entry.Name, entry);
    }

    protected override void OnCreate()
    {
        AdsStartup.Initialized += RefreshFromRemote;
        if (!VesselFlags.Done.Value) VesselFlags.FirstShow.Value = true;
    }

    protected override void OnDestroy() => AdsStartup.Initialized -= RefreshFromRemote;

    private void RefreshFromRemote()
    {
        if (!GetRemote || !RemoteValues.DidGetValues) return;
        foreach (var entry in Table.Entries.Values) entry.Initialize();
    }
}
