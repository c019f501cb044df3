/*
 * Holds one typed value for each setting and lets it be replaced from a remote lookup or from
 * text. Settings finds an entry by name, casts it to the asked type and reads Value; on a refresh
 * it calls Initialize on its entries.
 */
namespace Velto.Framework;

/// <summary>One named tunable. The asset's name is the setting's.</summary>
public abstract class SettingsEntry : Asset
{
    public bool GetRemoteValue { get; init; }
    public string RemoteValueName { get; init; } = "";

    /// <summary>Reads the value again from the remote values.</summary>
    public virtual void Initialize() { }

    public abstract object GetValue();

    /// <summary>Takes a value from a tool's command line.</summary>
    public abstract void Override(string text);
}

public abstract class SettingsEntry<T> : SettingsEntry where T : notnull
{
    public required T Value { get; set; }

    public override object GetValue() => Value;

    /// <summary>
    /// The text is parsed as YAML and then read as T, so the text 3 sets an int entry to 3.
    /// </summary>
    public override void Override(string text) =>
        Value = new DataReader(Game.Current.Assets, null).Read<T>(Yaml.Parse(Name, text));
}

public sealed class BoolSettingsEntry : SettingsEntry<bool>
{
    public override void Initialize()
    {
        // The current value is passed as the default, so a lookup that finds nothing leaves it
        // unchanged.
        if (GetRemoteValue) Value = RemoteValues.Instance.GetBool(RemoteValueName, Value);
    }
}

public sealed class StringSettingsEntry : SettingsEntry<string>
{
    public override void Initialize()
    {
        // An empty remote string is ignored, and the current value stays.
        if (GetRemoteValue && RemoteValues.Instance.GetString(RemoteValueName, Value) is { Length: > 0 } remote) Value = remote;
    }
}

public sealed class IntSettingsEntry : SettingsEntry<int>;

public sealed class FloatSettingsEntry : SettingsEntry<float>;

public sealed class Vector3SettingsEntry : SettingsEntry<Vector3>;
