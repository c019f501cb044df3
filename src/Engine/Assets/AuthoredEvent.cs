/*
 * Turns calls written in data into delegates that fire like any other listener. When an event is
 * read, AuthoredCalls parses each call, finds its target object or component, picks the method by
 * reflection and returns a delegate, which the event adds to its listeners. Names and written
 * arguments are settled at that point, and Invoke only runs the finished delegates. Both event
 * types share this binder and differ in the value type they hand it, which is null for the plain
 * event.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Velto.Engine;

/// <summary>A list of calls wired in data, as "path:Component.Method(argument)" or "path:SetActive(false)", or added by code.</summary>
public sealed class AuthoredEvent : IDataTarget
{
    private Action? listeners;

    public void Add(Action listener) => listeners += listener;

    public void Remove(Action listener) => listeners -= listener;

    public void Invoke() => listeners?.Invoke();

    void IDataTarget.ReadFrom(DataNode node, DataReader reader)
    {
        foreach (var call in AuthoredCalls.Read(node, reader, null)) Add(() => call(null));
    }
}

/// <summary>An authored event with a value, which goes to each wired method that takes one and was given none in data.</summary>
public sealed class AuthoredEvent<T> : IDataTarget
{
    private Action<T>? listeners;

    public void Add(Action<T> listener) => listeners += listener;

    public void Remove(Action<T> listener) => listeners -= listener;

    public void Invoke(T value) => listeners?.Invoke(value);

    void IDataTarget.ReadFrom(DataNode node, DataReader reader)
    {
        foreach (var call in AuthoredCalls.Read(node, reader, typeof(T))) Add(value => call(value));
    }
}

/// <summary>Binds the calls of an authored event when the data is loaded, so that a wrong name is found then.</summary>
internal static class AuthoredCalls
{
    private static readonly Regex Form = new(@"^(?<path>[^:]+):(?:(?<type>\w+)\.)?(?<method>\w+)(?:\((?<argument>.*)\))?$");

    public static IEnumerable<Action<object?>> Read(DataNode node, DataReader reader, Type? valueType) =>
        (node is DataList ? node.Items : [node]).Where(call => !call.IsEmpty).Select(call => Bind(call, reader, valueType));

    private static Action<object?> Bind(DataNode node, DataReader reader, Type? valueType)
    {
        // Only the parse is kept per node; the target depends on the reader's owner, so it is
        // looked up on each read. 'Lamp:SetActive(false)' gives path Lamp, an empty type, method
        // SetActive and argument false, so the target is the object itself.
        var (path, type, name, written) = reader.Baked(node, () => Parse(node));
        object target = type == ""
            ? ObjectPaths.FindObject(path, node, reader)
            : ObjectPaths.FindComponent(typeof(Component), $"{path}:{type}", node, reader);

        // A property counts as a method that takes its new value.
        var methods = target.GetType().GetMethods(BindingFlags.Public | BindingFlags.Instance);
        var named = Array.FindAll(methods, method => method.Name == name || method.Name == $"set_{name}");
        if (named.Length == 0) throw node.Unknown($"method of {target.GetType().Name}", name, methods.Select(method => method.Name));

        // Both 'Method' and 'Method()' leave this empty. A written argument is read once, here,
        // and is used instead of the value that the event is fired with.
        if (written != "")
        {
            var method = Taking(named, 1) ?? throw node.Fault($"'{name}' does not take one argument");
            var argument = reader.Read(method.GetParameters()[0].ParameterType, new DataScalar(node.File, node.Line, written));
            return _ => Call(method, target, [argument]);
        }
        // For a plain event valueType is null, which IsAssignableFrom answers with false, so the
        // call falls through to the form without arguments.
        var taker = Array.Find(named, method => method.GetParameters() is [var only] && only.ParameterType.IsAssignableFrom(valueType));
        if (taker != null)
        {
            return value => Call(taker, target, [value]);
        }
        var plain = Taking(named, 0) ?? throw node.Fault($"'{name}' needs an argument");
        return _ => Call(plain, target, []);
    }

    private static WrittenCall Parse(DataNode node) => Form.Match(node.Text) is { Success: true, Groups: var parts }
        ? new(parts["path"].Value, parts["type"].Value, parts["method"].Value, parts["argument"].Value)
        : throw node.Fault($"'{node.Text}' is not of the form path:Component.Method");

    /// <summary>
    /// Picks the overload with the fewest parameters that can take this many, the rest being
    /// optional: for 1, Set(int) goes before Set(int, bool = true).
    /// </summary>
    private static MethodInfo? Taking(MethodInfo[] methods, int arguments) => methods
        .OrderBy(method => method.GetParameters().Length)
        .FirstOrDefault(method =>
            method.GetParameters() is var all && all.Length >= arguments && all.Skip(arguments).All(rest => rest.IsOptional));

    /// <summary>
    /// Type.Missing stands for the default of each optional parameter. DoNotWrapExceptions lets the
    /// method's own exception through, without a TargetInvocationException around it.
    /// </summary>
    private static void Call(MethodInfo method, object target, object?[] given) => method.Invoke(
        target, BindingFlags.DoNotWrapExceptions, null,
        [.. given, .. method.GetParameters().Skip(given.Length).Select(_ => Type.Missing)], null);

    private sealed record WrittenCall(string Path, string Type, string Method, string Argument);
}
