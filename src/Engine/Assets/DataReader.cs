/*
 * Converts parsed data into typed values by looking at the type that is wanted. Read tries a fixed
 * series of cases and ends with plain records, which Create makes and Fill sets property by
 * property; Fill calls Read again for each field, so nested data is handled by recursion. Assets
 * and templates are fetched through the library, while objects and components are found by path
 * with this reader's help. Faults are raised on the node concerned, so that the message gives its
 * file and line.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Velto.Engine;

/// <summary>Turns data nodes into values of any type that a field can have.</summary>
public sealed class DataReader(AssetLibrary assets, SceneObject? owner)
{
    /// <summary>
    /// Holds null for a type without a form of its own, so that the search by reflection is not
    /// repeated for it.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Func<DataNode, DataReader, object?>?> OwnForms = new();

    public AssetLibrary Assets => assets;
    public DataFolder Folder => assets.Folder;

    /// <summary>The object whose component is being filled; paths start from it.</summary>
    public SceneObject? Owner => owner;

    public T Read<T>(DataNode node) => (T)Read(typeof(T), node)!;

    /// <summary>Reads an optional field.</summary>
    public T Read<T>(DataNode? node, T fallback) => node == null || node.IsEmpty ? fallback : Read<T>(node);

    /// <inheritdoc cref="DataFolder.Baked"/>
    public T Baked<T>(object key, Func<T> make) where T : class => Folder.Baked(key, make);

    /// <summary>An entry of a file of named values, such as the colours.</summary>
    public DataNode Named(string file, string name, DataNode askedAt)
    {
        var table = Folder.Document(file, askedAt);
        // The fault points at the node that asked for the name, not at the table.
        return table[name] ?? throw askedAt.Unknown($"entry of {file}", name, table.Fields.Select(field => field.Name));
    }

    /// <summary>Sets an object's properties from named fields. A field left empty keeps its default.</summary>
    public void Fill(object target, DataNode node)
    {
        var type = target.GetType();
        var known = AuthoredFields.Of(type);
        var required = 0;
        for (var i = 0; i < node.Fields.Count; i++)
        {
            var (key, value) = node.Fields[i];
            if (!known.ByName.TryGetValue(key.Text, out var property))
            {
                throw key.Unknown($"field of {type.Name}", key.Text, known.ByName.Keys);
            }
            // Skipped before the count below, so a required field left empty is reported as
            // missing.
            if (value.IsEmpty) continue;
            if (known.Required.Contains(property)) required++;
            var existing = IsFilledInPlace(property.PropertyType) ? property.GetValue(target) : null;
            property.SetValue(target, Read(property.PropertyType, value, existing));
        }

        // Objects are made by reflection, which bypasses the compiler's check of required members,
        // so it is done here. With two required and one filled, 1 < 2 leads to the search for the
        // first that is missing.
        if (required < known.Required.Length)
        {
            var missing = known.Required.First(property =>
                !node.Fields.Any(field => !field.Value.IsEmpty && known.ByName[field.Name] == property));
            throw node.Fault($"{type.Name} needs '{missing.Name}'");
        }
        if (target is IDataChecked rules && rules.FindFault() is { } fault) throw node.Fault(fault);
    }

    /// <summary>
    /// The first case that fits wins, so their order matters. A type's own form goes before the
    /// general cases, and collections go before interfaces, or an IReadOnlyList would be looked up
    /// as a component.
    /// </summary>
    public object? Read(Type type, DataNode node, object? existing = null)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (PlainValues.TryRead(type, node, out var plain)) return plain;
        if (node.IsEmpty && !type.IsValueType) return null;
        if (OwnForms.GetOrAdd(type, FindOwnForm) is { } ownForm) return ownForm(node, this);
        if (type == typeof(DataNode)) return node;
        if (type == typeof(Template)) return assets.Template(node.Text, node);
        if (type == typeof(SceneObject)) return ObjectPaths.FindObject(node.Text, node, this);
        if (type.IsAssignableTo(typeof(Asset))) return assets.Asset(type, node);
        // The owner's instance is reused if there is one, so listeners already added to an event
        // stay.
        if (type.IsAssignableTo(typeof(IDataTarget))) return ReadTarget((IDataTarget)(existing ?? Create(type, null)), node);
        if (type.IsArray || type.IsGenericType && type.IsAssignableTo(typeof(IEnumerable))) return ReadCollection(type, node);
        if (type.IsAssignableTo(typeof(Component)) || type.IsInterface) return ObjectPaths.FindComponent(type, node.Text, node, this);

        // A plain record is filled in place, so that the defaults its owner gave it stand.
        var typed = !type.IsSealed && !AuthoredFields.Of(type).ByName.ContainsKey("type") && node["type"] != null;
        // A node that names a type gets a new instance, and the defaults of the owner's one are
        // dropped. The 'type' field is taken out because Fill would refuse it as unknown.
        var record = typed ? Create(type, node) : existing ?? Create(type, null);
        Fill(record, typed ? node.Without("type") : node);
        return record;
    }

    /// <summary>Makes an instance of a type, or of the derived class that the node's <c>type</c> names.</summary>
    internal object Create(Type kind, DataNode? node)
    {
        var type = node?["type"] is { } named ? Folder.Types.Require(named.Text, kind, named) : kind;
        if (type.IsAbstract)
        {
            throw node?.Fault($"say which {kind.Name} this is with 'type'") ?? new DataException($"{kind.Name} needs a 'type'.");
        }
        return Activator.CreateInstance(type)!;
    }

    /// <summary>
    /// False for types whose value is replaced and not filled: references to assets, components and
    /// objects, strings, and types that build themselves from a node.
    /// </summary>
    private static bool IsFilledInPlace(Type type) =>
        type.IsClass && !type.IsAssignableTo(typeof(Asset)) && !type.IsAssignableTo(typeof(Component))
        && type != typeof(SceneObject) && type != typeof(string) && OwnForms.GetOrAdd(type, FindOwnForm) == null;

    private static Func<DataNode, DataReader, object?>? FindOwnForm(Type type)
    {
        if (!type.IsAssignableTo(typeof(IDataValue<>).MakeGenericType(type))) return null;
        // A static abstract Read can be called only through a type parameter, so ReadOwnForm is
        // closed over the type and kept as a delegate. The check above ensures that its constraint
        // is met.
        return typeof(DataReader).GetMethod(nameof(ReadOwnForm), BindingFlags.NonPublic | BindingFlags.Static)!
            .MakeGenericMethod(type).CreateDelegate<Func<DataNode, DataReader, object?>>();
    }

    private static object? ReadOwnForm<T>(DataNode node, DataReader reader) where T : IDataValue<T> => T.Read(node, reader);

    private IDataTarget ReadTarget(IDataTarget target, DataNode node)
    {
        target.ReadFrom(node, this);
        return target;
    }

    private object ReadCollection(Type type, DataNode node)
    {
        Type[] parts = type.IsArray ? [type.GetElementType()!] : type.GenericTypeArguments;
        // Two type arguments mean a table, and one means a sequence.
        if (parts is [var key, var value])
        {
            var table = (IDictionary)Activator.CreateInstance(type.IsInterface ? typeof(Dictionary<,>).MakeGenericType(parts) : type)!;

            // Keys that are not single words, such as vectors, are written as a list of [key, value].
            var entries = node is DataList
                ? node.Items.Select(pair =>
                    pair.Items is [var first, var second] ? (first, second) : throw pair.Fault("expected [key, value]"))
                : node.Fields.Select(field => ((DataNode)field.Key, field.Value));
            // The indexer overwrites, so a key written twice keeps its later value.
            foreach (var (written, entry) in entries) table[Read(key, written)!] = Read(value, entry);
            return table;
        }

        var items = Array.CreateInstance(parts[0], node.Items.Count);
        for (var i = 0; i < items.Length; i++) items.SetValue(Read(parts[0], node.Items[i]), i);
        // An array already serves as an interface such as IReadOnlyList; a concrete type such as
        // List receives it as the one argument of its constructor.
        return type.IsArray || type.IsInterface ? items : Activator.CreateInstance(type, [items])!;
    }
}
