namespace Velto.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly GameDriver driver = TestGame.Empty();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void ALayerIsLaidOverTheBaseByItsWeightAndAnEmptyStateShowsThrough()
    {
        var animator = Make($"{{ A: {Nod(20)} }}", $"{{ Empty: {{}}, B: {Nod(60)} }}");
        animator.SetLayerWeight(1, 0.5f);
        driver.Step();
        Assert.Equal(20, Pitch(animator), 0.1f);

        animator.Play("B");
        driver.Step();
        Assert.Equal(40, Pitch(animator), 0.1f);
    }

    [Fact]
    public void AFadeThatCutsIntoAnotherDoesNotPop()
    {
        var animator = Make($"{{ A: {Nod(0)}, B: {Nod(80)}, C: {Nod(10)} }}");
        driver.Step();
        animator.CrossFade("B", 0.5f);
        driver.Run(0.27f);
        var midway = Pitch(animator);
        Assert.InRange(midway, 30, 50);

        animator.CrossFadeSeconds("C", 0.5f);
        driver.Step(2);
        Assert.Equal(midway, Pitch(animator), 1f);
        driver.Run(0.5f);
        Assert.Equal(10, Pitch(animator), 0.1f);
    }

    [Fact]
    public void ATransitionWaitsForItsTimeAndUsesUpItsTrigger()
    {
        var animator = Make(
            $"{{ A: {Nod(0, "transitions: [{ to: B, at: 0.5, trigger: Go }]")}, B: {Nod(9, "transitions: [{ to: A, at: 1 }]")} }}");
        animator.SetTrigger("Go");
        driver.Run(0.4f);
        Assert.True(animator.IsPlaying("A"));
        driver.Run(0.2f);
        Assert.True(animator.IsPlaying("B"));
        driver.Run(2);
        Assert.True(animator.IsPlaying("A"));
    }

    [Theory, InlineData(-3, 0), InlineData(0.5f, 10), InlineData(1, 20), InlineData(1.5f, 50), InlineData(9, 80)]
    public void ABlendFollowsItsParameter(float x, float pitch)
    {
        var animator = Make($"{{ A: {{ by: [x], blend: [{Nod(0, "at: [0]")}, {Nod(20, "at: [1]")}, {Nod(80, "at: [2]")}] }} }}");
        animator.SetFloat("x", x);
        driver.Step();
        Assert.Equal(pitch, Pitch(animator), 0.1f);
    }

    [Fact]
    public void AMirroredStateIsTheReflectionOfItsClip()
    {
        var plain = Make("{ A: { clip: clips/agent/up-side } }");
        var mirrored = Make("{ A: { clip: clips/agent/up-side, mirror: true } }");
        driver.Run(0.45f);
        var reflected = plain.GetBone("RightHand").Position * new Vector3(-1, 1, 1);
        Assert.True(Vector3.Distance(reflected, mirrored.GetBone("LeftHand").Position) < 0.001f);
    }

    [Fact]
    public void BetweenGroundedKeysTheFeetStayOnTheFloor()
    {
        var animator = Make($"{{ A: {State("keys: { 0: {}, 1: { Thigh: 70, Shin: 140, Foot: -70 } }")} }}");
        var ankle = animator.GetBone("LeftFoot");
        var standing = ankle.Position.Y;
        driver.Stepped += () => Assert.Equal(standing, ankle.Position.Y, 0.005f);
        driver.Run(1);
        Assert.True(animator.GetBone("Hips").Position.Y < 0.5f);
    }

    [Theory, InlineData(false, 1, 2), InlineData(true, 3, 5)]
    public void EventsAndRootMotionRepeatOnlyWithALoop(bool loop, int events, float travelled)
    {
        var animator = Make(
            $"{{ A: {State($"loop: {loop}, keys: {{ 0: stand, 1: stand }}, events: {{ Step: 0.25 }}, travel: [0, 0, 2]")} }}");
        var raised = 0;
        (animator.Events["Step"] = new AuthoredEvent()).Add(() => raised++);
        animator.ApplyRootMotion = true;
        driver.Run(2.5f);
        Assert.Equal(events, raised);
        Assert.Equal(travelled, animator.Owner.Position.Z, 0.05f);
    }

    [Fact]
    public void ATimedBehaviourFiresOnceForEachEntryOfALoopingState()
    {
        var animator = Make("""
            { A: { clip: clips/run, behaviours: [{ type: StateMachineRunner, stateMachines: [
              { type: SetBoolAtState, at: 0.5, boolName: Half, value: true }] }] } }
            """.ReplaceLineEndings(""));
        driver.Run(0.2f);
        Assert.False(animator.GetBool("Half"));
        driver.Run(0.2f);
        Assert.True(animator.GetBool("Half"));

        animator.SetBool("Half", false);
        driver.Run(2);
        Assert.False(animator.GetBool("Half"));
        animator.Play("A");
        driver.Run(0.4f);
        Assert.True(animator.GetBool("Half"));
    }

    [Theory]
    [InlineData("keys: { 0: { Haed: 5 } }", "the nearest is 'Head'")]
    [InlineData("keys: { 0: cruch }", "the nearest is 'crouch'")]
    [InlineData("keys: { 0: 1, 1: 0 }", "builds on itself")]
    [InlineData("keys: { 1: stand, 0: stand }", "times rise")]
    public void AFaultyClipIsReportedWhenItIsLoaded(string clip, string fault) =>
        Assert.Contains(fault, Assert.Throws<DataException>(() => Make($"{{ A: {State(clip)} }}")).Message);

    private static string State(string clip, string more = "") => $"{{ clip: {{ skeleton: characters/skeleton, {clip} }}, {more} }}";

    private static string Nod(int pitch, string more = "") => State($"keys: {{ 0: {{ Head: {pitch} }}, 1: 0 }}", more);

    private static float Pitch(Animator animator) => animator.GetBone("Head").LocalEulerAngles.X;

    private Animator Make(params string[] layers) => driver.Add($$"""
        children: [use: characters/bones]
        components:
          - Animator: { controller: { skeleton: characters/skeleton,
              layers: [{{string.Join(", ", layers.Select(states => $"states: {states}"))}}] } }
        """).Require<Animator>();
}
