namespace Velto.Gameplay;

/// <summary>Gives the renderer beside it a striped rope along the path beside it.</summary>
public sealed class RopeMesh : Component
{
    public required float Radius { get; init; }
    public required float StripeLength { get; init; }
    public required List<Color> Colors { get; init; }

    public void Rebuild()
    {
        var path = Owner.Require<SplinePath>();
        var shape = (string.Concat(path.Points), Radius, StripeLength, string.Concat(Colors));
        Owner.Require<MeshRenderer>().Model = Game.Current.Assets.Folder.Baked(shape, () => path.BuildRope(Radius, StripeLength, Colors));
    }
}
