/*
 * Checks effects that work with physics: workers that change a rigidbody, which body an effect
 * picks, and a trigger that plays effects on contact. Each test builds an EffectRig and lets real
 * frames run so that physics can tick.
 */
namespace Velto.Tests;

public sealed class BodyWorkerTests
{
    private const string Body = "Rigidbody: { useGravity: false, drag: 1 }";

    [Fact]
    public void DragRisesOnWholeTicksAndAResetTakesItBack()
    {
        using var rig = new EffectRig($"{Body}, M_RBIncreaseDragOT: {{ increaseBy: 1, increaseEvery: 0.06 }}, M_RBVelocityOL: {{ to: 2 }}");
        var body = rig.Find<Rigidbody>("Effect");
        rig.Effect.OnReset();
        rig.Play(0.5f);
        // Drag climbs from the authored 1 by seven steps of 1. The velocity is halfway to 2 after
        // half of the one-second life.
        Assert.Equal(8, body.Drag);
        EffectRig.Near(Vector3.One, body.Velocity);
        rig.Effect.OnReset();
        Assert.Equal((1, Vector3.Zero), (body.Drag, body.Velocity));
    }

    [Fact]
    public void AnAuthoredTargetBringsNoBodyWithIt()
    {
        using var rig = new EffectRig(Body, "transformToManipulate: .");
        Assert.Null(rig.Effect.RigidbodyToManipulate);
    }

    [Fact]
    public void AOneTimeTriggerWaitsForItsTagAndCanBeArmedAgain()
    {
        using var rig = new EffectRig("""
            WorkerProbe, BoxCollider: { isTrigger: true }, PlayManipulatorOnTrigger: { manipulator: [.], tag: Player, invokeOneTime: true }
            """);
        // The elements are evaluated from left to right and each holds the running total of plays,
        // so the second Player adds nothing until ReEnable.
        Assert.Equal([0, 1, 1], [Touch("Other"), Touch("Player"), Touch("Player")]);
        rig.Find<PlayManipulatorOnTrigger>("Effect").ReEnable();
        Assert.Equal(2, Touch("Player"));

        int Touch(string tag)
        {
            // Each call adds a new body, because a fresh contact is needed to fire the trigger.
            rig.Driver.Add($"{{ tag: {tag}, components: [SphereCollider, Rigidbody: {{ isKinematic: true }}] }}");
            rig.Driver.Run(0.1f);
            return rig.Find<WorkerProbe>("Effect").Plays;
        }
    }
}
