namespace Velto.Engine;

/// <summary>The part of the window that the game fills, and how often and how finely the game wants it drawn.</summary>
public sealed class Display
{
    public int Width { get; set; } = 540;
    public int Height { get; set; } = 960;

    /// <summary>The share of the display's size at which the 3D scene is rendered.</summary>
    public float RenderScale { get; set; } = 1;

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Only every n-th frame is drawn; input and logic still run in all of them.</summary>
    public int RenderInterval { get; set; } = 1;
}

/// <summary>The size of the current game's picture, in pixels.</summary>
public static class Screen
{
    public static int Width => Game.Current.Display.Width;
    public static int Height => Game.Current.Display.Height;
    public static Vector2 Size => new(Width, Height);
}
