using System.Globalization;
using System.Text.Json;

namespace Velto.Framework;

/// <summary>A cell holding a whole number.</summary>
public sealed class M_DataInt(string name = "") : M_Data<int>(name)
{
    protected override int ParseValue(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    protected override string OnGetStringValue() => Value.ToString(CultureInfo.InvariantCulture);
}

/// <summary>A cell holding a number.</summary>
public sealed class M_DataFloat(string name = "") : M_Data<float>(name)
{
    protected override float ParseValue(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    protected override string OnGetStringValue() => Value.ToString(CultureInfo.InvariantCulture);
}

/// <summary>A cell holding a switch.</summary>
public sealed class M_DataBool(string name = "") : M_Data<bool>(name)
{
    protected override bool ParseValue(string text) => text switch
    {
        "1" => true,
        "0" => false,
        _ => bool.Parse(text),
    };

    protected override string OnGetStringValue() => Value.ToString();
}

/// <summary>A cell holding a text.</summary>
public sealed class M_DataString(string name = "") : M_Data<string>(name, "")
{
    protected override string ParseValue(string text) => text;

    protected override string OnGetStringValue() => Value ?? "";
}

/// <summary>A cell holding a vector; its text is JSON.</summary>
public sealed class M_DataVector3(string name = "") : M_Data<Vector3>(name)
{
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web) { IncludeFields = true };

    protected override Vector3 ParseValue(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<Vector3>(text, Json);
        }
        catch (JsonException error)
        {
            throw new FormatException($"'{text}' is not a vector.", error);
        }
    }

    protected override string OnGetStringValue() =>
        string.Create(CultureInfo.InvariantCulture, $"{{\"x\":{Value.X},\"y\":{Value.Y},\"z\":{Value.Z}}}");
}

/// <summary>A cell holding a colour; its text, RRGGBBAA, is for display only.</summary>
public sealed class M_DataColor(string name = "") : M_Data<Color>(name)
{
    protected override string OnGetStringValue() => Value.ToHex();
}
