namespace Velto.Engine;

/// <summary>Whether a position or rotation is meant in the world or relative to the object.</summary>
public enum Space
{
    World,
    Local,
}

/// <summary>The spatial half of a scene object: a local pose, and the world pose that follows from its parents.</summary>
public abstract class Transform
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private bool stale = true;

    private protected SceneObject? parent;
    private protected readonly List<SceneObject> children = [];

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            BeforeMove();
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            BeforeMove();
            localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            BeforeMove();
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            if (stale) Recompute();
            return worldRotation;
        }
        set => LocalRotation = parent == null ? value : Quaternion.Conjugate(parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => Rotations.ToEuler(localRotation);
        set => LocalRotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales down from the root; exact unless a rotated child sits under an uneven scale.</summary>
    public Vector3 WorldScale => parent == null ? localScale : parent.WorldScale * localScale;

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (stale) Recompute();
            return worldMatrix;
        }
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>A world point in this object's space. An axis scaled to nothing gives 0 rather than infinity.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = parent?.InverseTransformPoint(world) ?? world;
        return Maths.SafeDivide(Vector3.Transform(inParent - localPosition, Quaternion.Conjugate(localRotation)), localScale);
    }

    public void Translate(Vector3 offset, Space space = Space.Local) =>
        Position += space == Space.Local ? Vector3.Transform(offset, Rotation) : offset;

    public void Rotate(Vector3 eulerAngles, Space space = Space.Local)
    {
        var turn = Rotations.Euler(eulerAngles);
        if (space == Space.Local) LocalRotation = Quaternion.Normalize(localRotation * turn);
        else Rotation = Quaternion.Normalize(turn * Rotation);
    }

    public void LookAt(Vector3 target)
    {
        if (target != Position) Rotation = Rotations.Look(target - Position);
    }

    // A stale object's descendants are all stale, so the walk can stop at the first one it meets.
    private protected void Invalidate()
    {
        if (stale) return;
        stale = true;
        foreach (var child in children) child.Invalidate();
    }

    private void BeforeMove()
    {
        if (this is SceneObject { InScene: true } moved) Game.Current.Physics.Motion.BeforeMove(moved);
    }

    private void Recompute()
    {
        worldMatrix = Maths.Compose(localPosition, localRotation, localScale);
        worldRotation = localRotation;
        if (parent != null)
        {
            worldMatrix *= parent.WorldMatrix;
            worldRotation = parent.Rotation * localRotation;
        }
        stale = false;
    }
}
