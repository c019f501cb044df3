namespace Velto.Engine;

/// <summary>The lights and the fog that a camera sees by. Directions point at the light and turn with the camera.</summary>
public sealed class Lighting : Asset
{
    public const string Studio = "lighting/studio";

    public Color Key { get; set; }
    public Vector3 KeyDirection { get; set; } = Vector3.UnitY;
    public Color Fill { get; set; }
    public Vector3 FillDirection { get; set; } = Vector3.UnitX;
    public Color Rim { get; set; }

    /// <summary>The ambient light on surfaces that face up.</summary>
    public Color Sky { get; set; }

    /// <summary>The ambient light on surfaces that face down.</summary>
    public Color Ground { get; set; }

    public Color Shadow { get; set; }
    public Color FogColor { get; set; }
    public float FogStart { get; set; }

    /// <summary>Where the fog hides everything; 0 for no fog.</summary>
    public float FogEnd { get; set; }
}

/// <summary>What is done to a camera's picture once it is drawn.</summary>
public sealed class PostProfile : Asset
{
    public Bloom? Bloom { get; init; }

    /// <summary>A ring that bends the picture, by the material's "FocalPoint", "Time" (its radius) and "Magnification".</summary>
    public Material? ScreenPass { get; init; }

    public RenderFeature[] Features { get; init; } = [];
}

/// <summary>The halo around whatever glows.</summary>
public sealed class Bloom
{
    public float Intensity { get; set; } = 1;
}
