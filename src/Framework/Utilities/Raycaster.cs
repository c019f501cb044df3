namespace Velto.Framework;

/// <summary>Casts rays of an authored length against authored layers.</summary>
public sealed class Raycaster
{
    public LayerMask LayerMask { get; init; } = LayerMask.All;
    public float Distance { get; init; } = float.PositiveInfinity;

    public bool Raycast(Vector3 origin, Vector3 direction, Action<RaycastHit> onHit) =>
        Raycast(new Ray(origin, direction.Normalized()), onHit);

    /// <summary>Casts from the main camera through the pointer.</summary>
    public bool Raycast(Action<RaycastHit> onHit) => Raycast(Camera.Main.ScreenRay(Input.PointerPosition), onHit);

    public bool Raycast(Ray ray, Action<RaycastHit> onHit)
    {
        if (!Physics.Raycast(ray, out var hit, Distance, LayerMask)) return false;
        onHit(hit);
        return true;
    }

    /// <summary>A number, a distance and a callback that a caller may keep with a cast.</summary>
    public sealed record Data(int I, float X, Action? OnIt);
}
