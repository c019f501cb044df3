/*
 * Keeps named values in three dictionaries and turns them into one JSON object and back. Parse and
 * WriteTo must agree on the table names, since a table that Parse does not find is simply empty. A
 * null from Parse makes SaveFile move the file aside as damaged.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Velto.Engine;

/// <summary>The three tables of a save, and their JSON form.</summary>
public sealed class SaveData
{
    public Dictionary<string, int> Ints { get; private init; } = [];
    public Dictionary<string, float> Floats { get; private init; } = [];
    public Dictionary<string, string> Strings { get; private init; } = [];

    /// <summary>Null when the bytes are not a save at all. A single value that makes no sense is left out alone.</summary>
    public static SaveData? Parse(byte[] json)
    {
        try
        {
            using var document = JsonDocument.Parse(new MemoryStream(json));
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object) return null;

            var data = new SaveData();
            foreach (var entry in Entries(root, "ints", JsonValueKind.Number))
            {
                // Numbers such as 1.5 or 3000000000 do not fit and are skipped; of entries with
                // the same name, the last wins.
                if (entry.Value.TryGetInt32(out var value)) data.Ints[entry.Name] = value;
            }
            foreach (var entry in Entries(root, "floats", JsonValueKind.Number))
            {
                // A number like 1e39 can come out as infinity, which the JSON writer would refuse
                // at the next save.
                if (entry.Value.TryGetSingle(out var value) && float.IsFinite(value)) data.Floats[entry.Name] = value;
            }
            foreach (var entry in Entries(root, "strings", JsonValueKind.String)) data.Strings[entry.Name] = entry.Value.GetString()!;
            return data;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>
    /// The dictionaries are new, so changing one copy leaves the other as it was.
    /// </summary>
    public SaveData Copy() => new() { Ints = new(Ints), Floats = new(Floats), Strings = new(Strings) };

    public void WriteTo(Stream stream)
    {
        // Disposing the writer flushes it but leaves the stream open, which SaveFile needs to
        // flush to disk afterwards.
        using var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        new JsonObject
        {
            ["ints"] = Table(Ints, value => value),
            ["floats"] = Table(Floats, value => value),
            ["strings"] = Table(Strings, value => value),
        }.WriteTo(writer);
    }

    /// <summary>
    /// Ordinal order makes equal tables give equal text, whatever order their entries were added
    /// in.
    /// </summary>
    private static JsonObject Table<T>(Dictionary<string, T> table, Func<T, JsonNode?> convert) =>
        new(table.OrderBy(entry => entry.Key, StringComparer.Ordinal)
            .Select(entry => KeyValuePair.Create(entry.Key, convert(entry.Value))));

    /// <summary>
    /// Evaluated lazily, so the entries must be read before the document is disposed.
    /// </summary>
    private static IEnumerable<JsonProperty> Entries(JsonElement root, string table, JsonValueKind kind) =>
        root.TryGetProperty(table, out var entries) && entries.ValueKind == JsonValueKind.Object
            ? entries.EnumerateObject().Where(entry => entry.Value.ValueKind == kind)
            : [];
}
