namespace Velto.Engine;

/// <summary>A file declares <c>params</c> and reads them as <c>=name</c>; its users set them <c>with</c> values.</summary>
public static class Parameters
{
    /// <summary>The document without its <c>params</c>, and with a value in the place of every <c>=name</c>.</summary>
    public static DataNode Apply(DataNode document, DataNode? with)
    {
        var declared = document["params"] ?? new DataMap(document.File, document.Line, []);
        string[] names = [.. declared.Fields.Select(field => field.Name)];
        with?.Allow(names);
        return names.Length == 0 ? document : Substitute(document.Without("params"));

        DataNode Substitute(DataNode node) => node switch
        {
            DataScalar { Quoted: false, Text: ['=', .. var name] } => Value(name, node),
            DataList => new DataList(node.File, node.Line, [.. node.Items.Select(Substitute)]),
            DataMap => new DataMap(node.File, node.Line, [.. node.Fields.Select(field => field with { Value = Substitute(field.Value) })]),
            _ => node,
        };

        // "=color*0.8" and "=target/Child" add their tail to the value.
        DataNode Value(string text, DataNode at)
        {
            var cut = text.AsSpan().IndexOfAny('*', '/', ':');
            if (cut > 0) return new DataScalar(at.File, at.Line, Value(text[..cut], at).Text + text[cut..]);
            return with?[text] ?? Substitute(declared[text] ?? throw at.Unknown("parameter", text, names));
        }
    }
}
