/*
 * Checks when callbacks, delayed calls, routines and input events happen, relative to the frames a
 * test steps by hand. `Probe` components write their callbacks to a static trace, which
 * `TakeTrace` returns and empties, so each comparison covers only what happened since the last.
 * The other tests use lists, flags or positions in the same way, between one step and the next.
 */
namespace Velto.Tests;

public sealed class LifecycleTests
{
    [Fact]
    public void ObjectsWakeAtOnceInHierarchyOrderAndInactiveOnesWait()
    {
        using var game = TestGame.Empty();
        var top = game.Add("{ name: A, components: [Probe], children: [{ name: B, active: false, components: [Probe] }] }");
        // Creating and enabling need no step, while `start` waits for the next frame. The inactive
        // child has no entry at all.
        Assert.Equal("A.create A.enable", TakeTrace());

        game.Step();
        top.Find("B")!.SetActive(true);
        game.Step();
        // The first two entries are from the step before the activation. In the second step B
        // starts before any update runs, then both update in hierarchy order.
        Assert.Equal("A.start A.update B.create B.enable B.start A.update B.update", TakeTrace());

        top.Destroy();
        // `Destroy` only marks the object: it still gets the next update, then the whole tree is
        // disabled before any of it is destroyed.
        Assert.True(top.IsAlive);
        game.Step();
        Assert.Equal("A.update B.update A.disable B.disable A.destroy B.destroy", TakeTrace());
        Assert.False(top.IsAlive);
    }

    [Fact]
    public void AFailureEndsOnlyTheCallbackThatThrew()
    {
        using var game = TestGame.Empty();
        game.Add("children: [{ name: A, components: [Probe: { failIn: update }] }, { name: B, components: [Probe] }]");
        game.Step();
        game.ExpectError("The probe failed");
        // A records its update before it throws, and B's update after it shows that the frame went
        // on. Entries from creation and start come first, hence the comparison of the end only.
        Assert.EndsWith("A.update B.update", TakeTrace());
    }

    [Fact]
    public void TheFirstPersistentSingletonKeepsItsSlotUntilItIsDestroyed()
    {
        using var game = TestGame.Empty();
        var (first, second) = (game.Add("components: [Configs]"), game.Add("components: [Configs]"));
        game.Step();
        Assert.Same(first, Configs.Instance.Owner);
        Assert.False(second.IsAlive);
        // `DestroyNow` needs no step, so the slot has to be empty on the next line.
        first.DestroyNow();
        Assert.Null(Configs.Existing);
    }

    [Fact]
    public void DelayedCallsKeepTheirOrderAndNeverRunInTheFrameThatMadeThem()
    {
        using var game = TestGame.Empty();
        var probe = game.Add("components: [Probe]").Require<Probe>();
        var calls = new List<string>();
        probe.Delay(0.1f, () => calls.Add("late 1"));
        probe.Delay(0.1f, () => calls.Add("late 2"));
        // A delay of 0 asked for inside a callback still waits for a later frame, so nothing has
        // been called after the first step. The two equal delays have to run in the order they
        // were made.
        probe.NextFrame(() => probe.Delay(0, () => calls.Add("nested")));

        game.Step();
        Assert.Empty(calls);
        game.Run(0.2f);
        Assert.Equal(["nested", "late 1", "late 2"], calls);
    }

    [Fact]
    public void StoppedTimeHoldsScaledWaitsButNotRealOnesAndDeactivationEndsRoutines()
    {
        using var game = TestGame.Empty();
        var probe = game.Add("components: [Probe]").Require<Probe>();
        GameSpeed.Set(0);
        var (scaled, real) = (probe.StartRoutine([Wait.Seconds(0.1f)]), probe.StartRoutine([Wait.RealSeconds(0.1f)]));
        game.Run(0.5f);
        // At speed 0 the scaled wait gets no nearer to its end in half a second, while the real
        // one of 0.1 s is over.
        Assert.Equal((true, false), (scaled.IsRunning, real.IsRunning));

        probe.Owner.SetActive(false);
        // Switching the object on again must not revive the routine that switching it off ended.
        probe.Owner.SetActive(true);
        Assert.False(scaled.IsRunning);
    }

    [Fact]
    public void AFlickInsideOneFrameKeepsBothItsEndsAndLosingFocusLetsGo()
    {
        using var game = TestGame.Empty();
        // Four events arrive before any frame. The steps then show the press at 10, the release at
        // 90, and after two more the second press cancelled rather than held.
        game.Game.Input.SetButton(true, new(10, 10));
        game.Game.Input.SetButton(false, new(90, 10));
        game.Game.Input.SetButton(true, new(50, 50));
        game.Game.Input.ReleaseAll();
        game.Step();
        Assert.Equal((true, 10), (Input.PointerDown, Input.PointerPosition.X));
        game.Step();
        Assert.Equal((true, 90), (Input.PointerUp, Input.PointerPosition.X));
        game.Step(2);
        Assert.Equal((false, true), (Input.PointerHeld, Input.PointerCancelled));
    }

    [Fact]
    public void ReparentingKeepsTheWorldPose()
    {
        using var game = TestGame.Empty();
        var parent = game.Add("{ position: [1, 2, 3], rotation: [0, 90, 0], scale: 2 }");
        var child = game.Add("{ position: [3, 2, 3], rotation: [10, 20, 30] }");
        child.SetParent(parent);
        // The child is 2 along x from the parent. The scale of 2 makes that 1, and the parent's
        // turn of 90 degrees makes world x its local z.
        Assert.True(Vector3.Distance(new(0, 0, 1), child.LocalPosition) < 0.001f);
        Assert.True(Vector3.Distance(new(10, 20, 30), child.EulerAngles) < 0.01f);
    }

    /// <summary>
    /// Emptying the list is part of the job: without it the next comparison would see these entries
    /// again.
    /// </summary>
    private static string TakeTrace()
    {
        var trace = string.Join(' ', Probe.Trace);
        Probe.Trace.Clear();
        return trace;
    }
}
