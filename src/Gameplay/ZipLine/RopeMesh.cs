namespace Velto.Gameplay;

/// <summary>Gives the renderer beside it a striped rope along the path beside it.</summary>
public sealed class RopeMesh : Component
{
    public required float Radius { get; init; }
    public required float StripeLength { get; init; }
    public required List<Color> Colors { get; init; }

    public void Rebuild() => Owner.Require<MeshRenderer>().Model = Owner.Require<SplinePath>().BuildRope(Radius, StripeLength, Colors);
}
