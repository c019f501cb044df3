namespace Velto.Engine;

/// <summary>Marks an object of a skeleton's template as one that clips pose.</summary>
public sealed class Bone : Component
{
    /// <summary>Multiplies authored angles, so that a positive one can mean forward or outward on every bone.</summary>
    public Vector3 Signs { get; init; } = Vector3.One;

    /// <summary>Spheres [x, y, z, radius] that may rest on the floor but never sink into it.</summary>
    public Vector4[] Pads { get; init; } = [];
}
