namespace Velto.Engine;

/// <summary>What all of the interface shares unless a widget says otherwise.</summary>
public sealed class Theme : Asset
{
    public required Color Ink { get; init; }

    /// <summary>The width of the outline of letters, and how far it drops below them, as shares of the text's size.</summary>
    public required float TextOutline { get; init; }

    public required float TextDrop { get; init; }
    public required float LipBrightness { get; init; }
    public required float HoverScale { get; init; }
    public required float HoverBrightness { get; init; }
    public required Vector2 PressedScale { get; init; }
    public required float DisabledBrightness { get; init; }

    /// <summary>The share of the way to a new look that a button goes in one frame.</summary>
    public required float Response { get; init; }

    /// <summary>In reference pixels, how far a press must move to become a drag.</summary>
    public required float DragThreshold { get; init; }

    public static Theme Current => Game.Current.Shared<Loaded>().Theme;

    private sealed class Loaded
    {
        public Theme Theme { get; } = Game.Current.Assets.Load<Theme>("ui/theme");
    }
}
