/*
 * Brings the solver's bodies and joints into line with the scene's components, then lets it move
 * them. Step counts the solid colliders of each loose body, drops solver bodies that no longer
 * match, adds missing ones, and then pushes, steps and pulls. The maps bySource and pins tell what
 * the solver already holds, so stale entries must go before AddNew looks for gaps. Rehearse runs
 * the same shape and joint code in a separate world.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Velto.Engine;

/// <summary>Moves the loose bodies. The solver is made when the first body comes loose, and rests whenever none is.</summary>
internal sealed class Simulation : IBroadPhaseFilter, IDisposable
{
    private readonly Dictionary<Component, SimulatedBody> bySource = [];
    private readonly List<SimulatedBody> bodies = [];
    private readonly Dictionary<Joint, Constraint> pins = [];
    /// <summary>
    /// Refilled each step. A missing key means that the body is not loose, while 0 means loose
    /// without a solid collider.
    /// </summary>
    private readonly Dictionary<Rigidbody, int> colliderCounts = [];
    private readonly List<Collider> shapes = [];
    private World? world;

    public void Step(IReadOnlyList<Rigidbody> rigidbodies, IReadOnlyList<Collider> colliders, IReadOnlyList<Joint> joints, float step)
    {
        colliderCounts.Clear();
        for (var i = 0; i < rigidbodies.Count; i++)
        {
            // Forces on a kinematic body are dropped, or they would pile up and all act once it
            // comes loose.
            if (!rigidbodies[i].IsKinematic) colliderCounts[rigidbodies[i]] = 0;
            else rigidbodies[i].Force = rigidbodies[i].Torque = Vector3.Zero;
        }

        if (colliderCounts.Count == 0 && bodies.Count == 0) return;
        world ??= CreateWorld(this);
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            collider.Body = collider.Owner.GetInParent<Rigidbody>();
            if (!collider.IsTrigger && !IsFixed(collider)) colliderCounts[collider.Body!]++;
        }

        // Runs even when nothing is loose any more: it then takes out every body, and later steps
        // return early.
        RemoveStale(world);
        if (colliderCounts.Count == 0) return;
        AddNew(world, rigidbodies, colliders, joints);

        foreach (var body in bodies) body.Push(step);
        world.Step(step, multiThread: false);

        // In hierarchy order, since moving a parent carries its children along.
        for (var i = 0; i < rigidbodies.Count; i++) bySource.GetValueOrDefault(rigidbodies[i])?.Pull();
    }

    public void Dispose() => world?.Dispose();

    /// <summary>
    /// Refuses a pair only when both share a group that is not null. A fixed collider has none, so
    /// a limb still meets the floor.
    /// </summary>
    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        GroupOf(proxyA) is not { } group || group != GroupOf(proxyB);

    /// <summary>Drops a jointed chain on a floor in a world of its own, which has the solver compiled before a game needs it.</summary>
    internal static void Rehearse()
    {
        using var world = CreateWorld(null);
        world.NullBody.AddShape(SimulatedBody.ToShape(Solid.Box(-Vector3.UnitY, new Vector3(10, 1, 10))), MassInertiaUpdateMode.Preserve);
        var chain = new[] { world.CreateRigidBody(), world.CreateRigidBody(), world.CreateRigidBody() };
        // Lengths 0, 1 and 2 make a sphere and two capsules; swings 0 and 1 make a hinge, then a
        // cone with twist. So both joint branches run.
        for (var i = 0; i < chain.Length; i++)
        {
            chain[i].AddShape(SimulatedBody.ToShape(Solid.Capsule(Vector3.Zero, Vector3.UnitX * i, 0.3f)), MassInertiaUpdateMode.Preserve);
            chain[i].SetMassInertia(1);
            if (i > 0) Constrain(world, chain[i - 1], chain[i], Vector3.Zero, Vector3.UnitY, new JointLimits { Swing = i - 1 });
        }
        for (var step = 0; step < 100; step++) world.Step(0.02f, multiThread: false);
        foreach (var body in chain) world.Remove(body);
    }

    private static World CreateWorld(IBroadPhaseFilter? filter) =>
        new() { SolveMode = SolveMode.Deterministic, Gravity = Physics.Gravity, SubstepCount = 2, BroadPhaseFilter = filter };

    private static string? GroupOf(IDynamicTreeProxy proxy) => ((proxy as RigidBodyShape)?.RigidBody?.Tag as Rigidbody)?.Group;

    /// <summary>
    /// A solid collider on a kinematic body counts as fixed too, so that loose bodies can hit it.
    /// </summary>
    private bool IsFixed(Collider collider) => !collider.IsTrigger && (collider.Body is null || !colliderCounts.ContainsKey(collider.Body));

    private void RemoveStale(World world)
    {
        for (var i = bodies.Count - 1; i >= 0; i--)
        {
            var body = bodies[i];
            // A body built from 2 solid colliders that now has 1 is stale, since its shapes and
            // center of mass are set only on creation. The default of -1 equals no count, so a
            // body that is no longer loose goes as well.
            var current = body.Source is Rigidbody loose
                ? colliderCounts.GetValueOrDefault(loose, -1) == body.ColliderCount
                : colliderCounts.Count > 0 && body.Source.IsActive && IsFixed((Collider)body.Source);
            if (current) continue;
            world.Remove(body.Body);
            bySource.Remove(body.Source);
            bodies.RemoveAt(i);
        }

        // Removing a body ends its constraints. Their entries must go too, or AddNew would take
        // the joint for connected.
        foreach (var (joint, pin) in pins)
        {
            if (!pin.IsValid) pins.Remove(joint);
        }
    }

    private void AddNew(World world, IReadOnlyList<Rigidbody> rigidbodies, IReadOnlyList<Collider> colliders, IReadOnlyList<Joint> joints)
    {
        for (var i = 0; i < colliders.Count; i++)
        {
            if (!IsFixed(colliders[i]) || bySource.ContainsKey(colliders[i])) continue;
            shapes.Add(colliders[i]);
            Add(world, colliders[i]);
        }

        for (var i = 0; i < rigidbodies.Count; i++)
        {
            if (rigidbodies[i].IsKinematic || bySource.ContainsKey(rigidbodies[i])) continue;
            for (var j = 0; j < colliders.Count; j++)
            {
                if (!colliders[j].IsTrigger && colliders[j].Body == rigidbodies[i]) shapes.Add(colliders[j]);
            }

            Add(world, rigidbodies[i]);
        }

        // Joints come last, as both ends must already be in the solver. While one end is kinematic
        // the joint is left out, and each later step tries again.
        for (var i = 0; i < joints.Count; i++)
        {
            var joint = joints[i];
            if (pins.ContainsKey(joint) || !bySource.TryGetValue(joint.Connected, out var parent)) continue;
            if (bySource.TryGetValue(joint.Owner.Require<Rigidbody>(), out var child)) pins[joint] = Connect(world, joint, parent, child);
        }
    }

    private void Add(World world, Component source)
    {
        bodies.Add(bySource[source] = new SimulatedBody(world, source, shapes));
        shapes.Clear();
    }

    private static BallSocket Connect(World world, Joint joint, SimulatedBody parent, SimulatedBody child)
    {
        // The solver counts a limit from the pose it is made in, so the child is put at rest meanwhile.
        var rest = joint.Connected.Owner.Rotation;
        child.Pose(joint.Owner.Position, rest);
        // The axis is in the parent's space: if the parent is turned 90 degrees about Z, X becomes
        // the world's Y.
        var pin = Constrain(world, parent.Body, child.Body, joint.Owner.Position, Vector3.Transform(joint.Limits.Axis, rest), joint.Limits);
        child.Place();
        return pin;
    }

    /// <summary>
    /// The ball socket holds the anchor; the limits govern turning. A Swing of 30 allows a 30
    /// degree cone plus twist from Min to Max, while 0 leaves a hinge from Min to Max. Returning
    /// the socket is enough to track them, since they join the same two bodies and end together.
    /// </summary>
    private static BallSocket Constrain(World world, RigidBody parent, RigidBody child, Vector3 anchor, Vector3 axis, JointLimits limits)
    {
        var pin = world.CreateConstraint<BallSocket>(parent, child);
        pin.Initialize(anchor);
        var turn = AngularLimit.FromDegree(limits.Min, limits.Max);
        if (limits.Swing > 0)
        {
            world.CreateConstraint<ConeLimit>(parent, child).Initialize(axis, AngularLimit.FromDegree(0, limits.Swing));
            world.CreateConstraint<TwistAngle>(parent, child).Initialize(axis, axis, turn);
        }
        else
        {
            world.CreateConstraint<HingeAngle>(parent, child).Initialize(axis, turn);
        }

        return pin;
    }
}
