namespace Velto.Gameplay;

/// <summary>Two bars that reach in from the sides and leave a gap between them.</summary>
public sealed class Floating_WallLaser : Component
{
    public float StartingWidth { get; init; } = 3;
    public required SceneObject Left { get; init; }
    public required SceneObject Right { get; init; }

    public float Space { get; private set; }

    /// <summary>Where the gap is, from 0 at the left bar's root to 1 at the right one's.</summary>
    public float Offset { get; private set; }

    public void Set(float space, float offset)
    {
        (Space, Offset) = (space, offset);
        var closed = StartingWidth - space / 2;
        Left.LocalScale = new Vector3(offset * closed, 1, 1);
        Right.LocalScale = new Vector3((1 - offset) * closed, 1, 1);
    }
}
