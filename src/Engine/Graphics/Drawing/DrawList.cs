/*
 * Collects what one camera draws, culls it and puts it in drawing order. Camera.Fill calls Begin,
 * sets the viewport, target, profile and background, lets the renderers add their draws, and then
 * calls End to sort the meshes. The background has to be set before the first Add, which compares
 * it with the fog. Frame reuses its lists, so their contents last only until the next Begin.
 */
using System.Runtime.InteropServices;

namespace Velto.Engine;

/// <summary>One mesh to draw. A skinned one has its bones in the list's <c>Bones</c>, and they lead straight to the world.</summary>
public readonly record struct MeshDraw(Mesh Mesh, Material Material, Matrix4x4 World, Color Tint)
{
    public int FirstBone { get; init; }
    public int BoneCount { get; init; }
    public Silhouette? Outline { get; init; }
    /// <summary>
    /// Filled in by Add, which overwrites what the caller set; End sorts by it.
    /// </summary>
    public float Distance { get; init; }
}

/// <summary>All that one camera sees in one frame: solids from near to far, then blended meshes from far to near, then quads.</summary>
public sealed class DrawList
{
    /// <summary>
    /// The normals point inwards and are not unit length, which is enough because Sees tests only
    /// the sign.
    /// </summary>
    private readonly Plane[] frustum = new Plane[6];

    public Matrix4x4 ViewProjection { get; private set; }
    public Vector3 Eye { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }
    public Vector3 Forward { get; private set; }
    /// <summary>
    /// Null until Begin, so Begin has to run before a material with fog is added.
    /// </summary>
    public Lighting Lighting { get; private set; } = null!;
    public Vector4 Viewport { get; set; } = new(0, 0, 1, 1);
    public Color? Background { get; set; }
    public RenderTexture? Target { get; set; }
    public PostProfile? Profile { get; set; }
    public bool Shadows { get; init; } = true;

    public List<MeshDraw> Solids { get; } = [];
    public List<MeshDraw> Blended { get; } = [];
    public List<Matrix4x4> Bones { get; } = [];

    /// <summary>Shadows and backdrops, which go under everything else that is blended.</summary>
    public QuadList Decals { get; } = new();

    public QuadList Quads { get; } = new();

    public bool Sees(in Bounds bounds)
    {
        var (center, half) = (bounds.Center, bounds.Size / 2);
        foreach (var plane in frustum)
        {
            // The second term is the box's reach towards the inside of the plane. With normal (1,
            // 0, 0) through the origin, a centre at x = -3 and a half width of 2 give -1, so the
            // box is wholly outside. A box near a corner of the view may pass without being
            // visible.
            if (Plane.DotCoordinate(plane, center) + Vector3.Dot(Vector3.Abs(plane.Normal), half) < 0) return false;
        }
        return true;
    }

    public void Add(in MeshDraw draw, in Bounds bounds)
    {
        var material = draw.Material;
        // Clamping the eye to the box gives its nearest point, so the distance is 0 from inside.
        var nearest = Vector3.Distance(Eye, Vector3.Clamp(Eye, bounds.Min, bounds.Max));
        // A fully fogged mesh vanishes only against a background of the fog's colour; against
        // another, or with none, it would still show as a silhouette.
        var lostInFog = material.Fog && Lighting.FogEnd > 0 && nearest > Lighting.FogEnd && Background == Lighting.FogColor;
        if (lostInFog || material.Alpha <= 0 || !Sees(bounds)) return;
        var blended = material.Shading is Shading.Transparent or Shading.Additive || material.Alpha * draw.Tint.A < 1;
        (blended ? Blended : Solids).Add(draw with { Distance = Vector3.Distance(Eye, bounds.Center) });
    }

    internal void Begin(in Matrix4x4 view, in Matrix4x4 projection, Lighting lighting)
    {
        // The inverse of the view is the camera's pose, whose rows are its axes and its position.
        Matrix4x4.Invert(view, out var pose);
        (Right, Up, Forward, Eye) = (pose.X.AsVector3(), pose.Y.AsVector3(), pose.Z.AsVector3(), pose.Translation);
        ViewProjection = view * projection;
        Lighting = lighting;

        // Vectors are rows here, so each clip coordinate comes from a column; transposing makes
        // these columns readable as rows. The planes then state -w <= x <= w, -w <= y <= w and 0
        // <= z <= w.
        var clip = Matrix4x4.Transpose(ViewProjection);
        frustum[0] = new(clip.W + clip.X);
        frustum[1] = new(clip.W - clip.X);
        frustum[2] = new(clip.W + clip.Y);
        frustum[3] = new(clip.W - clip.Y);
        frustum[4] = new(clip.Z);
        frustum[5] = new(clip.W - clip.Z);

        Solids.Clear();
        Blended.Clear();
        Bones.Clear();
        Decals.Clear();
        Quads.Clear();
    }

    internal void End()
    {
        // This sort is not stable, so meshes at equal distances may change places.
        CollectionsMarshal.AsSpan(Solids).Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        CollectionsMarshal.AsSpan(Blended).Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
    }
}
