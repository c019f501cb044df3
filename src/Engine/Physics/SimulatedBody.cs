/*
 * Carries poses, velocities and forces between a scene component and its body in the solver. The
 * constructor builds the body from the colliders' shapes; after that, Push runs before each solver
 * step and Pull after it. A Rigidbody is simulated and read back, while a lone collider becomes a
 * static body that only follows its object. Both directions share the remembered pose, by which
 * Push spots moves made by game code.
 */
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Velto.Engine;

/// <summary>The solver's copy of one loose body or one fixed collider, kept in step with its object.</summary>
internal sealed class SimulatedBody
{
    private const float Thinnest = 0.005f;

    // The solver turns a body about its origin, while an object's origin may be anywhere: a limb's is its joint.
    private readonly Vector3 centerOfMass;
    /// <summary>
    /// The object's pose as last placed or pulled. Pull reads it back from the object, so that
    /// rounding there does not look like a move to Push, which compares exactly.
    /// </summary>
    private Vector3 position;
    private Quaternion rotation;

    public SimulatedBody(World world, Component source, List<Collider> colliders)
    {
        Source = source;
        ColliderCount = colliders.Count;
        Body = world.CreateRigidBody();
        Body.Tag = source;

        var toLocal = Matrix4x4.CreateTranslation(-source.Owner.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(source.Owner.Rotation));
        // A plain mean, not weighted by size: centers at 0 and 2 give 1. Place needs the finished
        // value.
        foreach (var collider in colliders) centerOfMass += Vector3.Transform(collider.Solid.Center, toLocal) / colliders.Count;
        toLocal *= Matrix4x4.CreateTranslation(-centerOfMass);

        Place();
        if (source is not Rigidbody) Body.MotionType = MotionType.Static;
        foreach (var collider in colliders) Body.AddShape(ToShape(collider.Solid.Transformed(toLocal)), MassInertiaUpdateMode.Preserve);
        if (source is not Rigidbody loose) return;

        // Without colliders there is no shape to derive the inertia from, so it is given outright.
        if (colliders.Count > 0) Body.SetMassInertia(loose.Mass);
        else Body.SetMassInertia(JSymmetricMatrix.Identity, loose.Mass);
        Body.Friction = loose.Friction;
        Body.Restitution = loose.Bounciness;
    }

    public Component Source { get; }
    public RigidBody Body { get; }
    public int ColliderCount { get; }

    /// <summary>Hands over what game code has changed since the last step.</summary>
    public void Push(float step)
    {
        if (Source.Owner.Position != position || Source.Owner.Rotation != rotation) Place();
        if (Source is not Rigidbody loose) return;

        if (loose.Velocity != (Vector3)Body.Velocity) Body.Velocity = loose.Velocity;
        if (loose.AngularVelocity != (Vector3)Body.AngularVelocity) Body.AngularVelocity = loose.AngularVelocity;
        // A sleeping body has to be woken, or the force would not move it.
        if (loose.Force != Vector3.Zero || loose.Torque != Vector3.Zero) Body.SetActivationState(true);
        Body.Force = loose.Force;
        Body.Torque = loose.Torque;
        loose.Force = loose.Torque = Vector3.Zero;
        Body.AffectedByGravity = loose.UseGravity;
        // Turns drag per second into a share per step: 0.05 over 0.02 seconds is 0.001.
        Body.Damping = (Maths.Clamp01(loose.Drag * step), Maths.Clamp01(loose.AngularDrag * step));
    }

    public void Pull()
    {
        if (Source is not Rigidbody loose) return;
        loose.Velocity = Body.Velocity;
        loose.AngularVelocity = Body.AngularVelocity;
        if (!Body.IsActive) return;

        Quaternion turn = Body.Orientation;
        loose.Owner.Rotation = turn;
        loose.Owner.Position = (Vector3)Body.Position - Vector3.Transform(centerOfMass, turn);
        (position, rotation) = (loose.Owner.Position, loose.Owner.Rotation);
    }

    /// <summary>Turns the solver's body about its object's origin, leaving the object as it is.</summary>
    public void Pose(Vector3 origin, Quaternion turn)
    {
        Body.Orientation = Quaternion.Normalize(turn);
        Body.Position = origin + Vector3.Transform(centerOfMass, turn);
    }

    public void Place()
    {
        (position, rotation) = (Source.Owner.Position, Source.Owner.Rotation);
        Pose(position, rotation);
    }

    public static TransformedShape ToShape(Solid solid)
    {
        if (solid.Radius > 0)
        {
            // Y is half the axis: ends 2 apart give a Y of length 1. Equal ends leave no direction
            // to normalize, hence the sphere.
            var length = solid.Y.Length() * 2;
            if (length < Thinnest) return new TransformedShape(new SphereShape(solid.Radius), solid.Center);
            var up = Vector3.Normalize(solid.Y);
            var side = MathHelper.CreateOrthonormal(up);
            return new TransformedShape(
                new CapsuleShape(solid.Radius, length), solid.Center, JMatrix.FromColumns(side, up, JVector.Cross(side, up)));
        }

        var edges = JMatrix.FromColumns(Edge(solid.X, Vector3.UnitX), Edge(solid.Y, Vector3.UnitY), Edge(solid.Z, Vector3.UnitZ));
        return new TransformedShape(new BoxShape(2), solid.Center, edges);
    }

    /// <summary>
    /// Keeps the matrix of a flat box from collapsing: size (4, 0, 6) has a zero Y half edge, which
    /// becomes 0.005 along the Y axis.
    /// </summary>
    private static Vector3 Edge(Vector3 edge, Vector3 axis) => edge.Length() < Thinnest ? axis * Thinnest : edge;
}
