namespace Velto.Engine;

public enum Shading
{
    Lit,

    /// <summary>Flat colour.</summary>
    Unlit,

    /// <summary>Flat colour that blooms.</summary>
    Emissive,

    /// <summary>Lit, and blended by its alpha.</summary>
    Transparent,

    /// <summary>Flat colour, added to what lies behind.</summary>
    Additive,
}

/// <summary>How a surface is shaded. One from a file is shared by all who name it; one written in place is its renderer's alone.</summary>
public sealed class Material : Asset
{
    public const string BaseColor = "_BaseColor";
    public const string EmissionColor = "_EmissionColor";

    public Shading Shading { get; set; }

    /// <summary>Multiplies the vertex colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Light that the surface gives off, multiplied by the vertex colours. It blooms.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>Fades the whole surface, whatever its shading.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>How much of the rim light it takes. Large flat scenery looks best with none.</summary>
    public float Rim { get; set; } = 0.3f;

    public float Gloss { get; set; }

    /// <summary>Above 0, emission keeps to the edges of the silhouette, and reaches further in as this nears 1.</summary>
    public float Threshold { get; set; }

    public bool Fog { get; init; } = true;

    /// <summary>Further properties by name, such as those of a screen pass.</summary>
    public Dictionary<string, Vector4> Properties { get; init; } = [];

    public Color GetColor(string name) => name switch
    {
        BaseColor or "_Color" => Color,
        EmissionColor => Emission,
        _ => ToColor(GetVector(name)),
    };

    public void SetColor(string name, Color value)
    {
        if (name is BaseColor or "_Color") Color = value;
        else if (name == EmissionColor) Emission = value;
        else SetVector(name, value.ToVector4());
    }

    public float GetFloat(string name) => name switch
    {
        "Alpha" => Alpha,
        "threshold" => Threshold,
        _ => GetVector(name).X,
    };

    public void SetFloat(string name, float value)
    {
        if (name == "Alpha") Alpha = value;
        else if (name == "threshold") Threshold = value;
        else SetVector(name, new Vector4(value));
    }

    public Vector4 GetVector(string name) => Properties.GetValueOrDefault(name);

    public void SetVector(string name, Vector4 value) => Properties[name] = value;

    public Material Copy() => new()
    {
        Name = Name,
        Shading = Shading,
        Color = Color,
        Emission = Emission,
        Alpha = Alpha,
        Rim = Rim,
        Gloss = Gloss,
        Threshold = Threshold,
        Fog = Fog,
        Properties = new(Properties),
    };

    private static Color ToColor(Vector4 value) => new(value.X, value.Y, value.Z, value.W);
}
