namespace Velto.Desktop;

/// <summary>Picks out the triangles of a mesh that are in view. A software driver is slow to discard the rest.</summary>
internal sealed class TriangleSieve
{
    private Vector3[] projected = [];
    private byte[] outside = [];
    private int[] fronts = [];
    private int[] backs = [];
    private int frontCount;
    private int backCount;

    public ReadOnlySpan<int> Fronts => fronts.AsSpan(0, frontCount);
    public ReadOnlySpan<int> Backs => backs.AsSpan(0, backCount);

    /// <param name="mirrored">A negative scale has turned the mesh inside out.</param>
    public void Sift(ReadOnlySpan<Vertex> vertices, int[] indices, in Matrix4x4 toClip, bool mirrored)
    {
        if (projected.Length < vertices.Length) (projected, outside) = (new Vector3[vertices.Length], new byte[vertices.Length]);
        if (fronts.Length < indices.Length) (fronts, backs) = (new int[indices.Length], new int[indices.Length]);
        for (var i = 0; i < vertices.Length; i++)
        {
            var clip = Vector4.Transform(vertices[i].Position, toClip);
            projected[i] = new(clip.X, clip.Y, clip.W);
            outside[i] = (byte)((clip.X > clip.W ? 1 : 0) | (clip.X < -clip.W ? 2 : 0)
                | (clip.Y > clip.W ? 4 : 0) | (clip.Y < -clip.W ? 8 : 0));
        }

        frontCount = backCount = 0;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            if ((outside[a] & outside[b] & outside[c]) != 0) continue;

            // The world is left-handed, so fronts are clockwise. This form of the test also holds for corners behind the camera.
            var clockwise = Vector3.Dot(projected[a], Vector3.Cross(projected[b] - projected[a], projected[c] - projected[a])) < 0;
            if (clockwise != mirrored) (fronts[frontCount++], fronts[frontCount++], fronts[frontCount++]) = (a, b, c);
            else (backs[backCount++], backs[backCount++], backs[backCount++]) = (a, b, c);
        }
    }
}
