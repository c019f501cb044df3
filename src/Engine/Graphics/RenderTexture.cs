namespace Velto.Engine;

/// <summary>A picture that is drawn on the graphics card, and shown wherever a texture can be.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height, null), IDataValue<RenderTexture>
{
    /// <summary>What a picture that never changes shows. It is asked for only when the picture is first put on a screen.</summary>
    public Func<DrawList>? Still { get; init; }

    /// <summary>Written as [width, height].</summary>
    public static RenderTexture Read(DataNode node, DataReader reader)
    {
        var size = reader.Read<Vector2>(node);
        return size is { X: >= 1, Y: >= 1 } ? new((int)size.X, (int)size.Y) : throw node.Fault("a picture is at least one pixel");
    }
}
