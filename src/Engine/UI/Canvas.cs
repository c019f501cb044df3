namespace Velto.Engine;

/// <summary>The root of a screen. It scales reference pixels to the window, so that world positions below it are screen pixels.</summary>
public sealed class Canvas : Component, IOverlay
{
    public static readonly Vector2 Reference = new(540, 960);

    /// <summary>Higher lies on top. A canvas inside another keeps its place, and only changes the order.</summary>
    public int Order { get; set; }

    private Vector2 fitted;

    /// <summary>Screen pixels for each reference pixel.</summary>
    public static float Scale => MathF.Min(Screen.Width / Reference.X, Screen.Height / Reference.Y);

    public Area Area => Area.Around(default, Screen.Size / Scale);

    public void Draw(QuadList quads)
    {
        Fit();
        Draw(Owner, new Pen(quads));
        quads.Clip = null;
    }

    protected override void OnCreate() => Fit();

    protected override void Update() => Fit();

    private static void Draw(SceneObject member, Pen pen)
    {
        var components = member.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Widget { IsActive: true } widget) widget.Style(ref pen);
        }
        if (pen.Alpha <= 0) return;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsActive: true } graphic && pen.MoveTo(graphic)) graphic.Draw(pen);
        }
        for (var i = 0; i < member.Children.Count; i++)
        {
            if (member.Children[i] is { ActiveSelf: true } child && child.Get<Canvas>() == null) Draw(child, pen);
        }
    }

    private void Fit()
    {
        if (fitted == Screen.Size) return;
        fitted = Screen.Size;
        if (Owner.Parent?.GetInParent<Canvas>() == null) (Owner.Position, Owner.LocalScale) = (new(fitted / 2, 0), new(Scale));
        UIRect.ArrangeTree(Owner);
    }
}
