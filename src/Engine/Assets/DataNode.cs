using System.Globalization;

namespace Velto.Engine;

/// <summary>A fault in authored data. Its message gives the file and the line.</summary>
public sealed class DataException(string message) : Exception(message);

/// <summary>A piece of a parsed data file that knows where it was written. Nodes never change, so games share them.</summary>
public abstract class DataNode(string file, int line)
{
    public string File { get; } = file;
    public int Line { get; } = line;

    /// <summary>Nothing was written here, or <c>~</c>.</summary>
    public virtual bool IsEmpty => false;

    public virtual string Text => throw Fault("expected a single value");
    public virtual float Number => throw Fault("expected a number");
    public virtual IReadOnlyList<DataNode> Items => IsEmpty ? [] : throw Fault("expected a list");
    public virtual IReadOnlyList<DataField> Fields => IsEmpty ? [] : throw Fault("expected named fields");

    public DataNode? this[string key]
    {
        get
        {
            for (var i = 0; i < Fields.Count; i++)
            {
                if (Fields[i].Name == key) return Fields[i].Value;
            }
            return null;
        }
    }

    public DataException Fault(string problem) => new($"{File}:{Line}: {problem}.");

    /// <summary>The fault of a name that does not exist, with the nearest one that does.</summary>
    public DataException Unknown(string kind, string name, IEnumerable<string> known) =>
        Fault($"unknown {kind} '{name}'{Spelling.Suggest(name, known)}");

    /// <summary>Refuses any field but the given ones.</summary>
    public void Allow(params string[] keys)
    {
        foreach (var (key, _) in Fields)
        {
            if (!keys.Contains(key.Text)) throw key.Unknown("field", key.Text, keys);
        }
    }

    public DataMap Without(params string[] keys) => new(File, Line, [.. Fields.Where(field => !keys.Contains(field.Name))]);

    /// <summary>These fields with another node's laid over them.</summary>
    public DataMap Merge(DataNode over) =>
        new(over.File, over.Line, [.. Fields.Where(field => over[field.Name] == null), .. over.Fields]);
}

public readonly record struct DataField(DataScalar Key, DataNode Value)
{
    public string Name => Key.Text;
}

public sealed class DataScalar(string file, int line, string text, bool quoted = false) : DataNode(file, line)
{
    private readonly float number =
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed) ? parsed : float.NaN;

    public bool Quoted => quoted;
    public override bool IsEmpty => !quoted && text is "" or "~";
    public override string Text => text;
    public override float Number => float.IsNaN(number) ? throw Fault($"'{text}' is not a number") : number;
}

public sealed class DataList(string file, int line, DataNode[] items) : DataNode(file, line)
{
    public override IReadOnlyList<DataNode> Items => items;
}

public sealed class DataMap(string file, int line, DataField[] fields) : DataNode(file, line)
{
    public override IReadOnlyList<DataField> Fields => fields;
}
