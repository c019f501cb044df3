namespace Velto.Engine;

/// <summary>How a portrait is taken.</summary>
public sealed record Framing
{
    public int Size { get; init; } = 256;

    /// <summary>The camera's Euler angles. At [0, 180, 0] it looks a model that faces +z in the face.</summary>
    public Vector3 Angles { get; init; } = new(10, 200, 0);

    /// <summary>The middle of the picture, as shares of the subject's bounds.</summary>
    public Vector3 Focus { get; init; } = new(0.5f);

    /// <summary>At 1 the whole subject fits.</summary>
    public float Zoom { get; init; } = 1;

    /// <summary>The corners of a box to frame instead of the subject's bounds, so that a row of portraits shares one scale.</summary>
    public Vector3[] Box { get; init; } = [];
}

/// <summary>Square pictures of models on a clear ground, for icons. Without a window nothing is built or drawn.</summary>
public sealed class Portrait
{
    private const float FieldOfView = 20 * Maths.DegreesToRadians;

    private readonly Dictionary<(Template, Framing), RenderTexture> taken = [];

    /// <summary>A template as it is authored. The picture is taken once a game.</summary>
    public static Texture Of(Template template, Framing? framing = null)
    {
        framing ??= new Framing();
        var taken = Game.Current.Shared<Portrait>().taken;
        if (taken.TryGetValue((template, framing), out var picture)) return picture;
        return taken[(template, framing)] = Of(() => template.Prototype, framing);
    }

    /// <summary>Whatever a function builds or poses, when the picture is first shown. The subject need not be in the scene.</summary>
    public static RenderTexture Of(Func<SceneObject> subject, Framing framing) =>
        new(framing.Size, framing.Size) { Still = () => Compose(subject(), framing) };

    /// <summary>A copy of a template that lives just long enough to be posed and pictured.</summary>
    public static RenderTexture Of(Template template, Framing framing, Action<SceneObject> pose) => new(framing.Size, framing.Size)
    {
        Still = () =>
        {
            var subject = template.Instantiate();
            pose(subject);
            var picture = Compose(subject, framing);
            subject.DestroyNow();
            return picture;
        },
    };

    /// <summary>The renderers that would be seen if the subject itself were active.</summary>
    public static IEnumerable<Renderer> Visible(SceneObject subject) =>
        subject.GetAll<Renderer>().Where(renderer => renderer.Enabled)
            .Concat(subject.Children.Where(child => child.ActiveSelf).SelectMany(Visible));

    public static Bounds BoundsOf(SceneObject subject) =>
        Bounds.Around(Visible(subject).Select(renderer => renderer.Bounds).SelectMany(bounds => new[] { bounds.Min, bounds.Max }));

    private static DrawList Compose(SceneObject subject, Framing framing)
    {
        var bounds = framing.Box.Length > 0 ? Bounds.Around(framing.Box) : BoundsOf(subject);
        var turn = Rotations.Euler(framing.Angles);
        var seen = bounds.Transformed(Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(turn))).Size;
        var distance = MathF.Max(0.1f, MathF.Max(seen.X, seen.Y)) / 2 / framing.Zoom / MathF.Tan(FieldOfView / 2) + seen.Z / 2;
        var forward = Vector3.Transform(Vector3.UnitZ, turn);
        var eye = bounds.Min + bounds.Size * framing.Focus - forward * distance;

        var list = new DrawList { Background = Color.Clear, Shadows = false };
        list.Begin(
            Matrix4x4.CreateLookToLeftHanded(eye, forward, Vector3.Transform(Vector3.UnitY, turn)),
            Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView, 1, distance / 20, distance * 4),
            Game.Current.Assets.Load<Lighting>(Lighting.Studio));
        foreach (var renderer in Visible(subject)) renderer.Draw(list);
        list.End();
        return list;
    }
}
