namespace Velto.Engine;

/// <summary>Gives a skeleton a capsule, a body and a joint for each limb. They follow the animation as triggers until loosened.</summary>
public sealed class Ragdoll : Component
{
    public required RagdollShape Shape { get; init; }

    /// <summary>One for each of the shape's limbs, in their order.</summary>
    public List<Rigidbody> Bodies { get; } = [];

    public SceneObject BoneNamed(string name) => Owner.Find(name) ?? throw new InvalidOperationException($"{Owner} has no bone '{name}'.");

    /// <summary>Hands the limbs over to gravity and makes them solid. The animator must not move them any more.</summary>
    public void Loosen()
    {
        foreach (var body in Bodies) body.IsKinematic = body.Owner.Require<Collider>().IsTrigger = false;
    }

    /// <summary>Adds one motion to all limbs: a velocity, and a spin about the first limb in radians a second.</summary>
    public void Fling(Vector3 velocity, Vector3 spin)
    {
        foreach (var body in Bodies)
        {
            body.Velocity += velocity + Vector3.Cross(spin, body.Owner.Require<Collider>().Solid.Center - Bodies[0].Owner.Position);
            body.AngularVelocity = spin;
        }
    }

    protected override void OnCreate()
    {
        foreach (var limb in Shape.Limbs)
        {
            var bone = BoneNamed(limb.Bone);
            var parent = bone.Parent?.GetInParent<Rigidbody>();
            bone.Tag = Shape.Tag;
            bone.Add(new CapsuleCollider { From = limb.From, To = limb.To, Radius = limb.Radius, IsTrigger = true });
            Bodies.Add(bone.Add(Shape.BodyFor(limb, kinematic: true)));
            if (parent != null && limb.Joint != null) bone.Add(new Joint { Connected = parent, Limits = limb.Joint });
        }
    }
}

/// <summary>The limbs of a skeleton whose bones all rest unturned. A limb is listed after the one it hangs on.</summary>
public sealed class RagdollShape : Asset, IDataChecked
{
    public const int MostLimbs = 16;

    public required List<Limb> Limbs { get; init; }
    public string Tag { get; init; } = "";
    public float AngularDrag { get; init; }
    public float Bounciness { get; init; }

    public string? FindFault() => Limbs.Count > MostLimbs ? $"a ragdoll has at most {MostLimbs} limbs" : null;

    internal Rigidbody BodyFor(Limb limb, bool kinematic) =>
        new() { Mass = limb.Mass, AngularDrag = AngularDrag, Bounciness = Bounciness, Group = Name, IsKinematic = kinematic };
}

/// <summary>A capsule in the space of a bone, and how that bone may turn against the limb above it.</summary>
public sealed class Limb
{
    public required string Bone { get; init; }
    public Vector3 From { get; init; }
    public required Vector3 To { get; init; }
    public required float Radius { get; init; }
    public float Mass { get; init; } = 1;
    public JointLimits? Joint { get; init; }
}
