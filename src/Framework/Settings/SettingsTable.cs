/*
 * Turns the authored data into entries keyed by name, choosing each entry's class from the form of
 * its value. Settings later casts to the exact type, so a 3 where a float is asked for makes the
 * cast throw; it has to be written 3.0.
 */
namespace Velto.Framework;

/// <summary>The settings as authored, in one file.</summary>
public sealed class SettingsTable : Asset
{
    public const string File = "settings";

    public required SettingsDictionary Entries { get; init; }
}

/// <summary>Settings by name. A value's form gives its type: <c>true</c>, <c>3</c>, <c>3.0</c>, <c>"text"</c>.</summary>
public sealed class SettingsDictionary : Dictionary<string, SettingsEntry>, IDataValue<SettingsDictionary>
{
    public static SettingsDictionary Read(DataNode node, DataReader reader)
    {
        var table = new SettingsDictionary();
        foreach (var (key, value) in node.Fields)
        {
            // The order of the cases matters. A quoted "3.0" must be caught as a string before the
            // dot test makes it a float, and the dot test must come before the int case, which
            // takes what is left. A map is read as a full entry with fields of its own.
            var entry = value switch
            {
                DataMap => reader.Read<SettingsEntry>(value),
                DataList => new Vector3SettingsEntry { Value = reader.Read<Vector3>(value) },
                DataScalar { Quoted: true } => new StringSettingsEntry { Value = value.Text },
                _ when bool.TryParse(value.Text, out var flag) => new BoolSettingsEntry { Value = flag },
                _ when value.Text.Contains('.') => new FloatSettingsEntry { Value = value.Number },
                _ => new IntSettingsEntry { Value = reader.Read<int>(value) },
            };
            entry.Name = key.Text;
            // Add throws on a repeated name.
            table.Add(entry.Name, entry);
        }
        return table;
    }
}
