/*
 * Reads the parser's event stream by recursive descent and builds a node tree that carries file
 * and line for later faults. Node handles one value and calls Items or Fields for the contents of
 * a list or map, which call Node again until their end event. All of them advance the same parser,
 * so each must consume exactly its own events. Parser exceptions leave as DataException with a
 * position.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Velto.Engine;

/// <summary>Turns YAML text into data nodes. Anchors and aliases work; a repeated key is a fault.</summary>
public static class Yaml
{
    public static DataNode Parse(string file, string text)
    {
        var parser = new Parser(new StringReader(text));
        var anchors = new Dictionary<AnchorName, DataNode>();
        try
        {
            parser.Consume<StreamStart>();
            // Text without a document, such as an empty file, becomes an empty scalar.
            if (!parser.TryConsume<DocumentStart>(out _)) return new DataScalar(file, 1, "");
            var root = Node();
            parser.Consume<DocumentEnd>();
            return root;
        }
        catch (YamlException fault)
        {
            throw new DataException($"{file}:{fault.Start.Line}: {fault.Message}");
        }
        catch (InvalidOperationException)
        {
            throw new DataException($"{file}:{parser.Current?.Start.Line}: this is not valid YAML.");
        }

        DataNode Node()
        {
            // Taken before consuming, which moves the parser on to the next event.
            var line = (int)parser.Current!.Start.Line;
            if (parser.TryConsume<AnchorAlias>(out var alias))
            {
                return anchors.GetValueOrDefault(alias.Value) ?? throw new DataException($"{file}:{line}: unknown anchor '{alias.Value}'.");
            }
            var start = parser.Consume<NodeEvent>();
            // Any style but plain counts as quoted, so Parameters leaves a quoted "=name" as text.
            DataNode node = start switch
            {
                Scalar scalar => new DataScalar(file, line, scalar.Value, scalar.Style != ScalarStyle.Plain),
                SequenceStart => new DataList(file, line, Items()),
                _ => new DataMap(file, line, Fields()),
            };
            // Stored only after the contents are read, so an alias inside its own anchor is
            // unknown. A reused anchor name takes the later node.
            if (!start.Anchor.IsEmpty) anchors[start.Anchor] = node;
            return node;
        }

        DataNode[] Items()
        {
            var items = new List<DataNode>();
            while (!parser.TryConsume<SequenceEnd>(out _)) items.Add(Node());
            return [.. items];
        }

        DataField[] Fields()
        {
            var fields = new List<DataField>();
            while (!parser.TryConsume<MappingEnd>(out _))
            {
                // Read as a full node, so an alias to a scalar can serve as a key.
                var written = Node();
                var key = written as DataScalar ?? throw written.Fault("a key must be a single value");
                if (fields.Exists(field => field.Name == key.Text)) throw key.Fault($"'{key.Text}' is given twice");
                fields.Add(new(key, Node()));
            }
            return [.. fields];
        }
    }
}
