using Silk.NET.OpenGL;
using Texture = Velto.Engine.Texture;

namespace Velto.Desktop;

/// <summary>Draws a game's frames with OpenGL 3.3. What it holds on the graphics card goes with its window's context.</summary>
public sealed class GlRenderer
{
    private readonly GL gl;
    private readonly Frame frame = new();
    private readonly MeshPass meshes;
    private readonly QuadPass quads;
    private readonly PostPass post;
    private readonly GpuCache<Texture, GpuTexture> textures;
    private readonly GpuCache<RenderTexture, RenderTarget> targets;
    private readonly TargetKind liveKind;
    private RenderTarget? scene;
    private Game? lastGame;
    private RenderTarget? easel;

    internal GlRenderer(GL gl)
    {
        this.gl = gl;

        // Multisampling is nearly free on a graphics card. In software it doubles a scene's cost, so a filter smooths the edges.
        liveKind = gl.GetStringS(StringName.Renderer).Contains("llvmpipe") ? TargetKind.WithDepth : TargetKind.Multisampled;
        meshes = new MeshPass(gl);
        quads = new QuadPass(gl, Find);
        post = new PostPass(gl);
        textures = new(texture => new GpuTexture(gl, texture.Width, texture.Height));
        targets = new(texture =>
            new RenderTarget(gl, texture.Width, texture.Height, texture.Still == null ? TargetKind.Multisampled : TargetKind.Flat));
    }

    /// <summary>Draws the game as it stands, off the screen, at its display's size and as a graphics card would.</summary>
    public Texture Capture(Game game)
    {
        using var target = new RenderTarget(gl, game.Display.Width, game.Display.Height);
        Draw(game, target.Area, TargetKind.Multisampled);
        return Read(target.Area);
    }

    internal void Draw(Game game, Area screen) => Draw(game, screen, liveKind);

    private void Draw(Game game, Area screen, TargetKind kind)
    {
        if (game != lastGame) Forget();
        lastGame = game;
        frame.Fill(game);
        DrawStills(frame.Overlay);
        var (scale, drewScene) = (game.Display.RenderScale, false);
        PostProfile? profile = null;
        foreach (var view in frame.Views)
        {
            if (view.Target != null) DrawTexture(view, view.Target);
        }
        foreach (var view in frame.Views)
        {
            if (view.Target != null) continue;
            scene = RenderTarget.Sized(scene, gl, (int)(screen.Width * scale), (int)(screen.Height * scale), kind);
            if (!drewScene && (view.Background == null || view.Viewport is not { Z: >= 1, W: >= 1 })) Clear(scene.Area, Color.Clear);
            DrawView(view, scene.Area, alphaIsCoverage: false);
            (drewScene, profile) = (true, profile ?? view.Profile);
        }

        if (!drewScene || screen.X > 0 || screen.Y > 0) Clear(screen, Color.Black);
        if (drewScene) post.Draw(scene!, profile, screen);

        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        quads.Draw(frame.Overlay, null, screen);
        gl.Disable(EnableCap.Blend);

        meshes.Meshes.EndFrame();
        textures.EndFrame();
        targets.EndFrame();
    }

    /// <summary>Clears the whole of an area's framebuffer.</summary>
    internal void Clear(Area area, Color color)
    {
        area.Bind(gl);
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    internal Texture Read(Area area)
    {
        area.Bind(gl);
        var rowBytes = area.Width * 4;
        var (bottomUp, pixels) = (new byte[rowBytes * area.Height], new byte[rowBytes * area.Height]);
        gl.ReadPixels(area.X, area.Y, (uint)area.Width, (uint)area.Height, PixelFormat.Rgba, PixelType.UnsignedByte, bottomUp.AsSpan());
        for (var row = 0; row < area.Height; row++)
        {
            Array.Copy(bottomUp, row * rowBytes, pixels, (area.Height - 1 - row) * rowBytes, rowBytes);
        }
        return new Texture(area.Width, area.Height, pixels);
    }

    // The tools show one game after another, and a game's pictures are of no use to the next.
    private void Forget()
    {
        meshes.Meshes.Clear();
        textures.Clear();
        targets.Clear();
    }

    private GpuTexture Find(Texture texture)
    {
        if (texture is RenderTexture drawn) return targets[drawn].Texture;
        var copy = textures[texture];
        copy.CatchUp(texture);
        return copy;
    }

    // Making a target binds it, so all those that a list shows must be ready before the list's own is bound.
    private void DrawStills(QuadList list)
    {
        foreach (var batch in list.Batches)
        {
            if (batch.Texture is not RenderTexture texture || targets[texture].Texture.IsDrawn) continue;
            targets[texture].Texture.IsDrawn = true;
            if (texture.Still != null) DrawStill(texture.Still(), texture);
            else Clear(targets[texture].Area, Color.Clear);
        }
    }

    // Samples and depth take nine times the room of the finished picture, so all stills share one set of them.
    private void DrawStill(DrawList view, RenderTexture texture)
    {
        DrawStills(view.Decals);
        DrawStills(view.Quads);
        easel = RenderTarget.Sized(easel, gl, texture.Width, texture.Height, TargetKind.Multisampled);
        DrawView(view, easel.Area, alphaIsCoverage: true);
        easel.Resolve(into: targets[texture]);
    }

    private void DrawTexture(DrawList view, RenderTexture texture)
    {
        var target = targets[texture];
        DrawView(view, target.Area, alphaIsCoverage: true);
        target.Resolve();
        target.Texture.IsDrawn = true;
    }

    private void DrawView(DrawList view, Area whole, bool alphaIsCoverage)
    {
        DrawStills(view.Decals);
        DrawStills(view.Quads);
        var pixels = Vector4.Round(view.Viewport * new Vector4(whole.Width, whole.Height, whole.Width, whole.Height));
        var area = new Area(whole.Framebuffer, (int)pixels.X, (int)pixels.Y, (int)pixels.Z, (int)pixels.W);
        area.Bind(gl);
        if (area != whole) gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        if (view.Background is { } color) gl.ClearColor(color.R, color.G, color.B, alphaIsCoverage ? color.A : 0);
        gl.Clear(ClearBufferMask.DepthBufferBit | (view.Background == null ? 0 : ClearBufferMask.ColorBufferBit));
        gl.Disable(EnableCap.ScissorTest);

        gl.Enable(EnableCap.DepthTest);
        meshes.Draw(view, view.Solids, area, alphaIsCoverage);

        // On the screen the alpha channel holds glow, which what is blended may hide but does not add to.
        var ownAlpha = alphaIsCoverage ? BlendingFactor.One : BlendingFactor.Zero;
        gl.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha, ownAlpha, BlendingFactor.OneMinusSrcAlpha);
        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        quads.Draw(view.Decals, view, area);
        meshes.Draw(view, view.Blended, area, alphaIsCoverage);
        quads.Draw(view.Quads, view, area);
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
    }
}
