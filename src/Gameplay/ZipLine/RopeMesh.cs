/*
 * Bakes the rope through DataFolder.Baked, either ahead of time in WarmUp or when Rebuild gives
 * the mesh to the renderer.
 */
namespace Velto.Gameplay;

/// <summary>Gives the renderer beside it a striped rope along the path beside it.</summary>
public sealed class RopeMesh : Component, IWarmsUp
{
    public required float Radius { get; init; }
    public required float StripeLength { get; init; }
    public required List<Color> Colors { get; init; }

    public void Rebuild() => Owner.Require<MeshRenderer>().Model = Bake(Game.Current.Assets.Folder);

    void IWarmsUp.WarmUp(DataFolder data) => Bake(data);

    private Mesh Bake(DataFolder data)
    {
        var path = Owner.Require<SplinePath>();
        // This key must cover whatever shapes the mesh, so a new input to BuildRope belongs here
        // too.
        var shape = (string.Concat(path.Points), Radius, StripeLength, string.Concat(Colors));
        return data.Baked(shape, () => path.BuildRope(Radius, StripeLength, Colors));
    }
}
