namespace Velto.Engine;

/// <summary>A shape that rays hit and bodies rest on or, as a trigger, that reports what enters it.</summary>
public abstract class Collider : Component
{
    public bool IsTrigger { get; set; }

    /// <summary>The body this shape belongs to: the nearest one on its object or above it.</summary>
    public Rigidbody? Body { get; internal set; }

    /// <summary>The shape where it stands now, in world space.</summary>
    public abstract Solid Solid { get; }

    /// <summary>How far the shape moved in the last physics step.</summary>
    public Vector3 LastMove => Swept.To.Center - Swept.From.Center;

    internal SweptSolid Swept { get; private set; }

    private bool hasStepped;

    public bool HasTag(string tag) => Owner.Tag == tag;

    protected override void OnEnable() => hasStepped = false;

    internal void Advance()
    {
        var now = Solid;
        Body = Owner.GetInParent<Rigidbody>();
        Swept = new SweptSolid(hasStepped ? Swept.To : now, now);
        hasStepped = true;
    }
}

/// <summary>A box in the object's own space.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    public override Solid Solid => Solid.Box(Center, Size).Transformed(Owner.WorldMatrix);
}

/// <summary>A ball in the object's own space.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set; }
    public float Radius { get; set; } = 0.5f;

    public override Solid Solid => Solid.Capsule(Center, Center, Radius).Transformed(Owner.WorldMatrix);
}

/// <summary>Everything within a radius of the line between two points in the object's own space.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 From { get; set; }
    public Vector3 To { get; set; } = Vector3.UnitY;
    public float Radius { get; set; } = 0.5f;

    public override Solid Solid => Solid.Capsule(From, To, Radius).Transformed(Owner.WorldMatrix);
}
