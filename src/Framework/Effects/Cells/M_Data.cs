namespace Velto.Framework;

/// <summary>A named parameter of a worker, which code or another worker can write by name.</summary>
public class M_Data(string name = "")
{
    public string Name { get; set; } = name;

    /// <summary>The value as text, as it was at the last <see cref="GetStringValue"/>.</summary>
    public string ValueString { get; set; } = "";

    /// <summary>Takes the value from <see cref="ValueString"/>.</summary>
    public virtual void SetValue() { }

    public virtual void GetStringValue() { }

    /// <summary>Writes a value of exactly the cell's type; numbers are not widened.</summary>
    public virtual void SetValue<TValue>(TValue value) { }

    public virtual object? GetValue() => null;
}

/// <summary>A typed cell. In data it is its value alone, or <c>{ name, value }</c> to give it another name.</summary>
public abstract class M_Data<T>(string name, T initial = default!) : M_Data(name), IDataTarget
{
    public T Value { get; set; } = initial;

    public override void SetValue() => Value = ParseValue(ValueString);

    public override void GetStringValue() => ValueString = OnGetStringValue();

    public override void SetValue<TValue>(TValue value) => Value = ParseValue((object?)value);

    public override object? GetValue() => Value;

    void IDataTarget.ReadFrom(DataNode node, DataReader reader)
    {
        var named = node is DataMap && (node["name"] ?? node["value"]) != null;
        if (named)
        {
            node.Allow("name", "value");
            Name = reader.Read(node["name"], Name);
        }
        Value = reader.Read(named ? node["value"] : node, Value);
    }

    /// <summary>A cell whose text is only for display keeps its value.</summary>
    protected virtual T ParseValue(string text) => Value;

    protected abstract string OnGetStringValue();

    protected virtual T ParseValue(object? value) => (T)value!;
}
