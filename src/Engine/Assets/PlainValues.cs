/*
 * Converts single data nodes into the simple value types a field can have. TryRead picks the
 * conversion from the wanted type and hands the work to Parse, Vector or Choice, which ObjectPlan
 * also calls directly in part. A false result means only that the type is not handled here;
 * malformed text throws a fault at the node instead.
 */
using System.Globalization;

namespace Velto.Engine;

/// <summary>The data forms of texts, numbers, switches, enumerations, vectors and rotations.</summary>
internal static class PlainValues
{
    public static bool TryRead(Type type, DataNode node, out object? value)
    {
        // Enumerations come first because their type code is that of the underlying integer.
        value = Type.GetTypeCode(type) switch
        {
            _ when type.IsEnum => Choice(type, node),
            TypeCode.String => node.Text,
            TypeCode.Single => node.Number,
            TypeCode.Double => Parse<double>(node, "a number"),
            TypeCode.Int32 => Parse<int>(node, "a whole number"),
            TypeCode.Int64 => Parse<long>(node, "a whole number"),
            TypeCode.Boolean => Parse<bool>(node, "true or false"),
            _ when type == typeof(Vector2) => Vector(node, 2).AsVector2(),
            _ when type == typeof(Vector3) => Vector(node, 3).AsVector3(),
            _ when type == typeof(Vector4) => Vector(node, 4),
            _ when type == typeof(Quaternion) => Rotations.Euler(Vector(node, 3).AsVector3()),
            _ => null,
        };
        return value != null;
    }

    /// <summary>A list of numbers, or one number for every component.</summary>
    public static Vector4 Vector(DataNode node, int size)
    {
        // One number fills all four components and the caller drops the surplus, so "scale: 2"
        // gives (2, 2, 2).
        if (node is DataScalar) return new Vector4(node.Number);
        if (node.Items.Count != size) throw node.Fault($"expected {size} numbers");
        var vector = Vector4.Zero;
        for (var i = 0; i < size; i++) vector[i] = node.Items[i].Number;
        return vector;
    }

    /// <summary>
    /// The invariant culture keeps "0.5" readable whatever the machine's regional settings.
    /// </summary>
    public static T Parse<T>(DataNode node, string expected) where T : IParsable<T> =>
        T.TryParse(node.Text, CultureInfo.InvariantCulture, out var value) ? value : throw node.Fault($"'{node.Text}' is not {expected}");

    // Any letter case serves, and so do hyphens: "top-left" is TopLeft.
    private static object Choice(Type type, DataNode node) =>
        Enum.TryParse(type, node.Text.Replace("-", ""), ignoreCase: true, out var choice)
            ? choice
            : throw node.Unknown(type.Name, node.Text, Enum.GetNames(type));
}
