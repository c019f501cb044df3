/*
 * Connects names in data to classes and to their settable properties. TypeCatalog indexes the
 * exported concrete classes of its assemblies once, and each query narrows a name by the kind of
 * class wanted. AuthoredFields reflects over one type and keeps the result for the whole process,
 * in a concurrent dictionary because warm-up threads read data too.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Velto.Engine;

/// <summary>The classes that data may name, by their simple names.</summary>
public sealed class TypeCatalog(IEnumerable<Assembly> assemblies)
{
    /// <summary>
    /// A lookup, since classes in different namespaces may share a simple name; an unknown name
    /// gives an empty group, not an exception.
    /// </summary>
    private readonly ILookup<string, Type> byName = assemblies
        .SelectMany(assembly => assembly.GetExportedTypes())
        .Where(type => type is { IsClass: true, IsAbstract: false, IsGenericTypeDefinition: false })
        .ToLookup(type => type.Name);

    public Type? Find(string name, Type kind) => byName[name].FirstOrDefault(kind.IsAssignableFrom);

    public Type Require(string name, Type kind, DataNode askedAt) =>
        Find(name, kind) ?? throw askedAt.Unknown(kind.Name.ToLowerInvariant(), name, All(kind).Select(type => type.Name));

    public IEnumerable<Type> All(Type kind) => byName.SelectMany(types => types).Where(kind.IsAssignableFrom);
}

/// <summary>The fields that data may fill on a type: its public properties with a public setter, in any letter case.</summary>
internal sealed class AuthoredFields
{
    private static readonly ConcurrentDictionary<Type, AuthoredFields> Known = new();

    private AuthoredFields(Type type)
    {
        foreach (var property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            // Indexers are skipped. TryAdd keeps the first of several names that differ only in
            // case.
            if (property.SetMethod?.IsPublic == true && property.GetIndexParameters().Length == 0) ByName.TryAdd(property.Name, property);
        }
        // The required keyword leaves this attribute on the property.
        Required = [.. ByName.Values.Where(property => property.IsDefined(typeof(RequiredMemberAttribute)))];
    }

    public Dictionary<string, PropertyInfo> ByName { get; } = new(StringComparer.OrdinalIgnoreCase);
    public PropertyInfo[] Required { get; }

    public static AuthoredFields Of(Type type) => Known.GetOrAdd(type, static type => new AuthoredFields(type));
}
