/*
 * Checks triggers, rays, presses, rigid bodies and ragdolls by running a game for simulated
 * seconds and then reading positions, velocities or logs. `ContactLog` records the callbacks its
 * object receives, and `Glider` moves an object by its velocity in `FixedUpdate`, without a rigid
 * body. Physics advances in fixed steps that differ from the frames, which the last test depends
 * on.
 */
namespace Velto.Tests;

public sealed class PhysicsTests
{
    /// <summary>
    /// The box is 2 high and centred at -1, so its upper face is at y = 0.
    /// </summary>
    private const string Floor = "{ position: [0, -1, 0], components: [BoxCollider: { size: [40, 2, 40] }] }";

    /// <summary>
    /// The capsule's rounded top ends at 0.2 + 0.025 = 0.225, which decides the cases by height.
    /// </summary>
    private const string Wrist = """
        components: [Rigidbody: { isKinematic: true }, CapsuleCollider: { to: [0, 0.2, 0], radius: 0.025, isTrigger: true }, ContactLog]
        """;

    /// <summary>
    /// The beam reaches 0.02 below its centre. At 0.24 its underside is at 0.22 and touches the
    /// wrist; at 0.25 it is at 0.23 and passes over. At speed 190 it moves 3.8 per fixed step of
    /// 0.02 s, far more than both are thick, so comparing positions at the steps alone would miss
    /// the meeting.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 35, "enter exit")]
    [InlineData(0.1f, 190, "enter exit")]
    [InlineData(0.1f, 1, "enter exit")]
    [InlineData(0.24f, 35, "enter exit")]
    [InlineData(0.25f, 35, "")]
    public void AFastBeamMeetsAThinWristOnceAndOnlyWhereTheyOverlap(float height, float speed, string expected)
    {
        using var game = TestGame.Empty();
        var log = game.Add(Wrist).Require<ContactLog>();
        var beam = game.Add("components: [BoxCollider: { size: [5, 0.04, 0.04], isTrigger: true }, ContactLog]");
        // Starts 0.31 s of travel before the wrist, so at every speed the crossing falls well
        // inside the one second run.
        beam.Position = new Vector3(1, height, -speed * 0.31f);
        beam.Add(new Glider { Velocity = new Vector3(0, 0, speed) });

        game.Run(1);

        Assert.Equal(expected, string.Join(' ', log.Lines));
        Assert.Equal(log.Lines, beam.Require<ContactLog>().Lines);
    }

    [Fact]
    public void SteppingThroughALastingContactAllocatesNothing()
    {
        using var game = TestGame.Empty();
        game.Add(Wrist);
        game.Add("components: [BoxCollider: { isTrigger: true }, Glider: { velocity: [0, 0, 0.01] }]");
        // The first second takes in the start of the contact and its log entry. At 0.01 per second
        // the box then stays in contact throughout the measured second.
        game.Run(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Run(1);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void ARayFindsTheNearestColliderOnItsLayers()
    {
        using var game = TestGame.Empty();
        game.Add("{ name: Far, layer: 3, position: [0, 0, 9], scale: 2, components: [BoxCollider] }");
        game.Add("{ name: Near, position: [0, 0, 5], components: [SphereCollider] }");
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);

        Assert.True(Physics.Raycast(ray, out var near));
        Assert.True(Physics.Raycast(ray, out var far, layers: LayerMask.Of(3)));
        Assert.Equal(("Near", "Far"), (near.Collider.Owner.Name, far.Collider.Owner.Name));
        // The sphere's radius of 0.5 brings the hit to 4.5, and the doubled box reaches 1 forward
        // from 9. A limit of 4 therefore ends short of both.
        Assert.Equal(4.5f, near.Distance, 0.01f);
        Assert.Equal(8, far.Distance, 0.01f);
        Assert.False(Physics.Raycast(ray, out _, distance: 4));
        Assert.False(Physics.Raycast(ray with { Direction = -Vector3.UnitZ }, out _));
    }

    [Fact]
    public void APressReachesOnlyTheNearestColliderUnderThePointer()
    {
        using var game = TestGame.Empty();
        game.Add("components: [Camera]");
        var near = game.Add("{ position: [0, 0, 5], components: [BoxCollider, ContactLog] }").Require<ContactLog>();
        var far = game.Add("{ position: [0, 0, 9], components: [BoxCollider, ContactLog] }").Require<ContactLog>();

        // The click near the corner misses both boxes; the one at the centre has them in line, one
        // behind the other.
        game.Click(new Vector2(10, 10));
        game.Click(new Vector2(Screen.Width, Screen.Height) / 2);

        Assert.Equal(["press"], near.Lines);
        Assert.Empty(far.Lines);
    }

    [Fact]
    public void LooseBodiesPileUpOnTheFloorTheSameWayEveryTime()
    {
        var first = Pour();

        // A bill lying flat has its centre at 0.05, so 0.03 allows for slight sinking. Twelve in
        // an even stack would put the top one at 1.15, above the limit.
        Assert.All(first, place => Assert.InRange(place.Y, 0.03f, 1));
        // The positions are compared exactly, with no tolerance, so any dependence on chance or on
        // an earlier game fails here.
        Assert.Equal(first, Pour());

        static List<Vector3> Pour()
        {
            using var game = TestGame.Empty();
            game.Add(Floor);
            var bills = Enumerable.Range(1, 12).Select(i => game.Add(
                $"{{ position: [0, {i}, 0], rotation: {i * 20}, components: [Rigidbody, BoxCollider: {{ size: [0.6, 0.1, 0.3] }}] }}"))
                    .ToList();
            game.Run(4);
            return bills.ConvertAll(bill => bill.Position);
        }
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(-3, 0)]
    [InlineData(0, 3)]
    public void ARagdollFallsInOnePieceWithItsKneesBentTheRightWayAndComesToRest(float forward, float sideways)
    {
        using var game = TestGame.Empty();
        game.Add(Floor);
        var ragdoll = game.Add("{ use: characters/rig, position: [0, 1, 0] }").Require<Ragdoll>();
        // With the animator off, nothing but the physics moves the bones after this.
        ragdoll.Owner.Require<Animator>().Enabled = false;
        var (thigh, shin) = (ragdoll.BoneNamed("LeftThigh"), ragdoll.BoneNamed("LeftShin"));
        shin.LocalEulerAngles = new Vector3(60, 0, 0);
        // `knee` keeps the joint's place in the thigh's space, to be compared with the shin's
        // position at the end.
        var (knee, straightest) = (shin.LocalPosition, 60f);
        // Keeps the smallest bend seen after any step. Twice the arcsine of the quaternion's x is
        // the signed angle about that axis, 0.5 giving 60 degrees, so a knee bent backward shows
        // as negative.
        game.Stepped += () => straightest = MathF.Min(straightest, 2 * MathF.Asin(shin.LocalRotation.X) * Maths.RadiansToDegrees);

        ragdoll.Loosen();
        ragdoll.Bodies[2].Velocity = new Vector3(sideways, 0, forward);
        game.Run(0.2f);
        // Shortly after loosening the knee must still be clearly bent, not snapped straight. The
        // upper bound is just the starting value.
        Assert.InRange(straightest, 40, 60);
        game.Run(4);

        Assert.InRange(straightest, -15, 60);
        // If the joint holds, the shin is still where the thigh carries the knee, within 2 cm.
        Assert.InRange(Vector3.Distance(shin.Position, thigh.TransformPoint(knee)), 0, 0.02f);
        Assert.All(ragdoll.Bodies, body => Assert.InRange(body.Owner.Position.Y, 0, 0.6f));
        Assert.All(ragdoll.Bodies, body => Assert.InRange(body.Velocity.Length(), 0, 0.1f));
    }

    [Fact]
    public void AForceActsForOneStepAndAnImpulseAtOnce()
    {
        using var game = TestGame.Empty();
        var body = game.Add("components: [Rigidbody: { mass: 2, useGravity: false }]").Require<Rigidbody>();

        body.AddForce(new Vector3(100, 0, 0));
        body.AddImpulse(new Vector3(0, 0, 6));
        game.Run(1);

        // The force gives 100 / 2 = 50 per second squared for one fixed step of 0.02 s, which is
        // 1. The impulse gives 6 / 2 = 3 at once, so the body travels 3 in the second.
        Assert.Equal(1, body.Velocity.X, 0.01f);
        Assert.Equal(3, body.Owner.Position.Z, 0.1f);
    }

    [Fact]
    public void WhatMovesInStepsIsDrawnMovingEvenlyAndLogicNeverSeesIt()
    {
        using var game = TestGame.Empty();
        var laser = new SceneObject("Laser");
        laser.Add(new Glider { Velocity = new Vector3(0, 0, 60) });
        // Lets some steps pass first, so that there are two positions to draw between.
        game.Step(3);

        var last = Drawn();
        for (var frame = 0; frame < 12; frame++, last++)
        {
            game.Step();
            var stepped = laser.Position;
            // At 60 per second a frame is worth 1, while a fixed step moves the laser by 1.2.
            // Drawing the stepped position would therefore advance unevenly.
            Assert.Equal(last + 1, Drawn(), 0.001f);
            Assert.Equal(stepped, laser.Position);
        }

        // The blended position exists only while `between` is held; disposing it on return puts
        // the stepped one back, which the last assertion checks.
        float Drawn()
        {
            using var between = game.Game.BetweenSteps();
            return laser.Position.Z;
        }
    }
}

public sealed class ContactLog : Component
{
    public List<string> Lines { get; } = [];

    protected override void OnTriggerEnter(Collider other) => Lines.Add("enter");

    protected override void OnTriggerExit(Collider other) => Lines.Add("exit");

    protected override void OnPress() => Lines.Add("press");
}

public sealed class Glider : Component
{
    public Vector3 Velocity { get; init; }

    /// <summary>
    /// Sets the position directly, so a fast object jumps from step to step instead of being swept
    /// by a rigid body.
    /// </summary>
    protected override void FixedUpdate() => Owner.Position += Velocity * Time.Delta;
}
