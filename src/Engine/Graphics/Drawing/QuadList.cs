namespace Velto.Engine;

/// <summary>A corner of a flat, textured shape. Texture coordinates count from the top left, and the alpha is straight.</summary>
/// <param name="Additive">1 adds the colour to what lies behind, where 0 covers it.</param>
public readonly record struct FlatVertex(Vector3 Position, Vector2 Uv, Color Color, float Additive = 0);

/// <summary>A run of vertices that share a texture (none is plain white) and a clip.</summary>
public readonly record struct QuadBatch(Texture? Texture, Vector4? Clip, int First, int Count);

/// <summary>Something drawn over all cameras, in screen pixels from the bottom left.</summary>
public interface IOverlay
{
    /// <summary>Higher is drawn later; equals keep their hierarchy order.</summary>
    int Order { get; }

    void Draw(QuadList quads);
}

/// <summary>Textured triangles, drawn in the order in which they were added.</summary>
public sealed class QuadList
{
    public List<FlatVertex> Vertices { get; } = [];
    public List<QuadBatch> Batches { get; } = [];

    /// <summary>Left, bottom, right and top, in pixels, outside which whatever is added next is cut off.</summary>
    public Vector4? Clip { get; set; }

    public void Clear()
    {
        Vertices.Clear();
        Batches.Clear();
        Clip = null;
    }

    public void Triangle(Texture? texture, in FlatVertex a, in FlatVertex b, in FlatVertex c)
    {
        if (Batches is [.., var last] && last.Texture == texture && last.Clip == Clip) Batches[^1] = last with { Count = last.Count + 3 };
        else Batches.Add(new QuadBatch(texture, Clip, Vertices.Count, 3));
        Vertices.Add(a);
        Vertices.Add(b);
        Vertices.Add(c);
    }

    /// <summary>The corners go round the quad.</summary>
    public void Quad(Texture? texture, in FlatVertex a, in FlatVertex b, in FlatVertex c, in FlatVertex d)
    {
        Triangle(texture, a, b, c);
        Triangle(texture, a, c, d);
    }

    /// <summary>A whole texture; right and up reach from the middle to the edges.</summary>
    public void Card(Texture? texture, Vector3 middle, Vector3 right, Vector3 up, Color color, float additive = 0) => Quad(
        texture,
        new(middle - right - up, new(0, 1), color, additive),
        new(middle - right + up, new(0, 0), color, additive),
        new(middle + right + up, new(1, 0), color, additive),
        new(middle + right - up, new(1, 1), color, additive));
}
