using Jitter2.Collision;

namespace Velto.Engine;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>Questions to the current game's colliders.</summary>
public static class Physics
{
    public static Vector3 Gravity => new(0, -9.81f, 0);

    /// <summary>Finds the nearest collider, trigger or not, on a ray. One that the ray starts inside does not count.</summary>
    public static bool Raycast(Ray ray, out RaycastHit hit, float distance = float.PositiveInfinity, LayerMask? layers = null)
    {
        hit = default;
        foreach (var collider in Game.Current.Scene.Active<Collider>())
        {
            if (layers?.HasLayer(collider.Owner.Layer) == false) continue;
            var solid = collider.Solid;
            var centered = solid with { Center = default };
            if (!NarrowPhase.RayCast(centered, ray.Origin - solid.Center, ray.Direction, out var reach, out var normal)) continue;
            if (reach <= 0 || reach > distance) continue;
            distance = reach;
            hit = new RaycastHit(collider, ray.At(reach), normal, reach);
        }
        return hit.Collider != null;
    }
}
