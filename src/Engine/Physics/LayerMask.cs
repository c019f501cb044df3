namespace Velto.Engine;

/// <summary>A set of object layers, one bit each. In data it is a list of layer numbers.</summary>
public readonly record struct LayerMask(int Bits) : IDataValue<LayerMask>
{
    public const int LayerCount = 32;

    public static LayerMask All => new(~0);

    public static LayerMask Of(params IEnumerable<int> layers) => new(layers.Aggregate(0, (bits, layer) => bits | 1 << layer));

    public static LayerMask Read(DataNode node, DataReader reader) => Of(node.Items.Select(item =>
        reader.Read<int>(item) is >= 0 and < LayerCount and var layer ? layer : throw item.Fault("a layer is a number from 0 to 31")));
}

/// <summary>Reads the layers out of a mask.</summary>
public static class LayerMaskExtensions
{
    public static bool HasLayer(this LayerMask mask, int layer) => (mask.Bits & 1 << layer) != 0;

    public static bool[] HasLayers(this LayerMask mask) =>
        [.. Enumerable.Range(0, LayerMask.LayerCount).Select(layer => mask.HasLayer(layer))];
}
