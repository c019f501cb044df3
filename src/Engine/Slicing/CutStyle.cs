namespace Velto.Engine;

/// <summary>How a cut looks, and how its pieces fly apart.</summary>
public sealed class CutStyle : Asset
{
    public required Color CapColor { get; init; }
    public float CapGlow { get; init; }

    /// <summary>By how much a blade may miss the skin and still cut, since blades and capsules both have thickness.</summary>
    public float Reach { get; init; }

    public float ThinnestPiece { get; init; }

    /// <summary>The speed at which each piece leaves the plane.</summary>
    public float PartingSpeed { get; init; }

    /// <summary>The speed at which the pieces leave each other along x, so that one does not land on the other.</summary>
    public float Scatter { get; init; }

    /// <summary>A velocity in the world that both pieces get.</summary>
    public Vector3 Toss { get; init; }

    /// <summary>The pieces' speed toward x = 0 for each metre that the cut lies off it.</summary>
    public float Homing { get; init; }

    /// <summary>How fast the pieces turn their cut faces toward +z, in radians a second.</summary>
    public float Spin { get; init; }

    /// <summary>The most random speed that a single limb gets.</summary>
    public float Flail { get; init; }

    /// <summary>Placed in the middle of the cut, its up axis across the plane.</summary>
    public Template? Effect { get; init; }
}
