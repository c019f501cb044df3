namespace Velto.Engine;

/// <summary>Looks along its object's +z. Cameras are drawn in order of depth, and the UI after them all.</summary>
public sealed class Camera : Component
{
    /// <summary>The active camera of least depth that draws to the screen.</summary>
    public static Camera Main => Existing ?? throw new InvalidOperationException("The scene has no active camera.");

    /// <summary><see cref="Main"/>, or null while there is none.</summary>
    public static Camera? Existing
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Game.Current.Scene.Active<Camera>())
            {
                if (camera.Target == null && (main == null || camera.Depth < main.Depth)) main = camera;
            }
            return main;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.2f;
    public float Far { get; set; } = 300;
    public int Depth { get; set; }

    /// <summary>The layers that it sees. With none listed it sees every layer that no other active camera lists.</summary>
    public int[] Layers { get; set; } = [];

    /// <summary>False draws over what the cameras before it drew.</summary>
    public bool Clear { get; set; } = true;

    /// <summary>Without one, the background is the fog's colour.</summary>
    public Color? Background { get; set; }

    /// <summary>Left, bottom, width and height, as shares of the screen.</summary>
    public Vector4 Viewport { get; set; } = new(0, 0, 1, 1);

    public RenderTexture? Target { get; set; }
    public Lighting Lighting { get => field ??= Game.Current.Assets.Load<Lighting>(Lighting.Studio); set; }
    public PostProfile? Profile { get; set; }

    private readonly PassQueue passes = new();

    public float Aspect => PixelSize.X / PixelSize.Y;
    public Matrix4x4 ViewMatrix => Matrix4x4.CreateLookToLeftHanded(Owner.Position, Owner.Forward, Owner.Up);

    public Matrix4x4 Projection => Orthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Maths.DegreesToRadians, Aspect, Near, Far);

    private Vector2 TargetSize => Target == null ? Screen.Size : new(Target.Width, Target.Height);
    private Vector2 PixelSize => TargetSize * new Vector2(Viewport.Z, Viewport.W);

    /// <summary>Pixels from the bottom left, with the distance in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 world) => ViewportToScreen(WorldToViewport(world));

    public Vector3 WorldToViewport(Vector3 world)
    {
        var local = Vector3.Transform(world, ViewMatrix);
        return new(local.AsVector2() / HalfSizeAt(local.Z == 0 ? Near : local.Z) / 2 + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToScreen(Vector3 point) => new(Viewport.AsVector2() * TargetSize + point.AsVector2() * PixelSize, point.Z);

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var across = (point.AsVector2() * 2 - Vector2.One) * HalfSizeAt(point.Z);
        return Owner.Position + Vector3.Transform(new Vector3(across, point.Z), Owner.Rotation);
    }

    public Vector3 ScreenToWorld(Vector2 pixel, float distance) =>
        ViewportToWorld(new((pixel - Viewport.AsVector2() * TargetSize) / PixelSize, distance));

    public Ray ScreenRay(Vector2 pixel)
    {
        var origin = ScreenToWorld(pixel, Near);
        return new(origin, Vector3.Normalize(ScreenToWorld(pixel, Far) - origin));
    }

    /// <summary>A still of what the camera sees now.</summary>
    public RenderTexture Capture()
    {
        var view = new DrawList();
        Fill(view);
        view.Viewport = new(0, 0, 1, 1);
        return new RenderTexture((int)PixelSize.X, (int)PixelSize.Y) { Still = () => view };
    }

    internal void Fill(DrawList list)
    {
        list.Begin(ViewMatrix, Projection, Lighting);
        (list.Viewport, list.Target, list.Profile) = (Viewport, Target, Profile);
        list.Background = Clear ? Background ?? Lighting.FogColor : null;
        var layers = LayerBits();
        foreach (var renderer in Game.Current.Scene.Active<Renderer>())
        {
            if ((layers >> renderer.Owner.Layer & 1) != 0) Log.Guard(static (drawn, into) => drawn.Draw(into), renderer, list);
        }
        list.End();
        if (Profile != null) passes.Run(Profile.Features, PixelSize);
    }

    private Vector2 HalfSizeAt(float distance) =>
        new Vector2(Aspect, 1) * (Orthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView * Maths.DegreesToRadians / 2));

    private int LayerBits()
    {
        if (Layers.Length > 0) return Bits(Layers);
        var claimed = 0;
        foreach (var camera in Game.Current.Scene.Active<Camera>()) claimed |= Bits(camera.Layers);
        return ~claimed | 1;

        static int Bits(int[] layers)
        {
            var bits = 0;
            foreach (var layer in layers) bits |= 1 << layer;
            return bits;
        }
    }
}
