namespace Velto.Engine;

/// <summary>Colours spread evenly from 0 to 1. Written as one colour or as a list.</summary>
public sealed class Gradient(params Color[] colors) : IDataValue<Gradient>
{
    public static Gradient White { get; } = new(Color.White);

    public static Gradient Read(DataNode node, DataReader reader) =>
        node is DataList { Items.Count: > 0 } ? new(reader.Read<Color[]>(node)) : new(reader.Read<Color>(node));

    public Color Evaluate(float t)
    {
        var place = Maths.Clamp01(t) * (colors.Length - 1);
        var index = (int)place;
        return Color.Lerp(colors[index], colors[Math.Min(index + 1, colors.Length - 1)], place - index);
    }
}
