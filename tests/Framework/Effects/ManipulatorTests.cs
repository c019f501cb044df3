/*
 * Checks the Manipulator itself: its life time and clock, the order of its callbacks, resets, the
 * named data cells its workers share, and how effects start and stop one another. Most tests write
 * an effect as scene text, let it run, and read a WorkerProbe, which lists the calls it receives
 * in order. Cells are reached by name through Get and Set on the effect.
 */
namespace Velto.Tests;

public sealed class ManipulatorTests
{
    private const string Other = "{ name: Other, components: [Manipulator, WorkerProbe] }";

    /// <summary>
    /// At a quarter of the speed, one second of scaled life takes four real seconds, but the
    /// unscaled effect still takes one. The two checks sit 0.1 seconds before and after the
    /// expected end.
    /// </summary>
    [Theory]
    [InlineData("Update", 4)]
    [InlineData("LateUpdate", 4)]
    [InlineData("FixedUpdate", 4)]
    [InlineData("UnscaledUpdate", 1)]
    public void OnlyARealTimeEffectKeepsItsLengthInSlowMotion(string mode, float realSeconds)
    {
        using var rig = new EffectRig("", $"lifeTime: 1, updateMode: {mode}");
        GameSpeed.Set(0.25f);
        rig.Play(realSeconds - 0.1f);
        Assert.True(rig.Effect.IsPlaying);
        rig.Driver.Run(0.2f);
        Assert.False(rig.Effect.IsPlaying);
    }

    /// <summary>
    /// A life time of zero still gets one tick and counts as complete, with progress 1, while a
    /// negative one ends just as fast but reports 0.
    /// </summary>
    [Theory]
    [InlineData("0.01", 1)]
    [InlineData("0", 1)]
    [InlineData("-1", 0)]
    public void TheLastTickStopsThenAnnouncesThenUpdates(string lifeTime, float progress)
    {
        using var rig = new EffectRig("WorkerProbe", $"lifeTime: {lifeTime}, onFinished: '.:WorkerProbe.Note(finished)'");
        rig.Play(0.2f);
        var probe = rig.Find<WorkerProbe>("Effect");
        Assert.Equal(["play", "stop", "finished", "tick"], probe.Calls);
        Assert.Equal(progress, probe.LastProgress);

        probe.Calls.Clear();
        // Stopping works on an effect that has already ended: the workers are told both times, and
        // the argument decides whether the finished event fires.
        rig.Effect.Stop(invokeEvent: false);
        rig.Effect.Stop(invokeEvent: true);
        Assert.Equal(["stop", "stop", "finished"], probe.Calls);
    }

    [Fact]
    public void ResetReturnsToThePoseOfTheLatestPlay()
    {
        using var rig = new EffectRig("M_MoveToward: { movement: [0, 0, 10], speed: 4 }");
        rig.Play(0.5f);
        rig.Play(0.5f);
        // At speed 4 each half second covers 2 units, so the second play starts at z = 2 and
        // reaches 4. The reset goes back to 2, not to 0, and does not stop the effect.
        rig.Effect.OnReset();
        EffectRig.Near(new(0, 0, 2), rig.Target.Position);
        Assert.True(rig.Effect.IsPlaying);
    }

    [Fact]
    public void CellsAreWrittenByTheirDefaultOrAuthoredName()
    {
        using var rig = new EffectRig("M_MoveThreeVector3OL: { from: 1, to: { name: LastPoint, value: 2 } }");
        // A cell without an authored name takes the default "From", whereas naming the other
        // LastPoint means that "To" no longer exists.
        Assert.Equal(Vector3.One, rig.Effect.Get<Vector3>("From"));
        Assert.Equal(new Vector3(2), rig.Effect.Get<Vector3>("LastPoint"));
        Assert.Throws<KeyNotFoundException>(() => rig.Effect.Get<Vector3>("To"));
        Assert.Throws<InvalidCastException>(() => rig.Effect.Set("LastPoint", 3));

        rig.Effect.Set("LastPoint", new Vector3(7));
        // Setting an unknown name does nothing, unlike reading one, which throws.
        rig.Effect.Set("Nothing", 1);
        rig.Play(1.1f);
        EffectRig.Near(new(7), rig.Target.Position);
    }

    [Fact]
    public void ADuplicateCellNameEndsRegistrationButNotTheEffect()
    {
        using var rig = new EffectRig("M_DataColorHolder, M_DataVector3Holder, M_ScaleTwoVector3OL: { endScale: 3 }");
        rig.Driver.ExpectError("two cells named 'HeldValue'");
        // Both holders use the name HeldValue, and the clash ends registration before the scale
        // worker's turn. EndScale is therefore unknown here, the 9 is ignored, and the effect
        // scales to its authored 3.
        rig.Effect.Set("EndScale", new Vector3(9));
        rig.Play(1.1f);
        EffectRig.Near(new(3), rig.Target.LocalScale);
    }

    [Fact]
    public void ACellIsSharedWithAnEffectThatWakesLater()
    {
        using var rig = new EffectRig(
            "M_DataGetterFromManipulator: { manipulator: $Other, dataName: HeldValue }",
            children: "{ name: Other, components: [Manipulator, M_DataVector3Holder] }");
        // The value is written through this effect and read through the other, so both names must
        // lead to the same cell.
        rig.Effect.Set("HeldValue", Vector3.UnitY);
        Assert.Equal(Vector3.UnitY, rig.Find<Manipulator>("Other").Get<Vector3>("HeldValue"));
    }

    /// <summary>
    /// SetValue parses the text into the cell and GetStringValue writes the value back as text. The
    /// colour cell keeps its red whatever is typed, and the transform cell shows an empty text.
    /// </summary>
    [Fact]
    public void CellTextsAreParsedAndRefreshed()
    {
        (M_Data Cell, string Typed, string Shown)[] cases =
        [
            (new M_DataInt(), "-4", "-4"),
            (new M_DataFloat(), "0.50", "0.5"),
            (new M_DataBool(), " tRUE ", "True"),
            (new M_DataBool { Value = true }, "0", "False"),
            (new M_DataVector3(), """{ "z": 3, "x": 1.5 }""", """{"x":1.5,"y":0,"z":3}"""),
            (new M_DataColor { Value = new Color(1, 0, 0) }, "00FF00FF", "FF0000FF"),
            (new M_DataTransform(), "Anything", ""),
        ];
        foreach (var (cell, typed, shown) in cases)
        {
            cell.ValueString = typed;
            cell.SetValue();
            cell.GetStringValue();
            Assert.Equal(shown, cell.ValueString);
        }
        Assert.Throws<FormatException>(new M_DataBool { ValueString = "yes" }.SetValue);
        // The argument is an int, and the float cell refuses it instead of converting it.
        Assert.Throws<InvalidCastException>(() => new M_DataFloat().SetValue(1));
    }

    /// <summary>
    /// The effect lives one second and the run lasts 1.5, so nothing due at 1 or 1.2 seconds
    /// happens. Repeating every 0.25 gives plays at 0.25, 0.5 and 0.75, and every 0.5 gives a
    /// single event.
    /// </summary>
    [Theory]
    [InlineData("M_ManipulatorPlayer: { manipulators: [$Other] }", "play")]
    [InlineData("M_ManipulatorPlayer: { manipulators: [$Other], stopOnStop: true }", "play stop")]
    [InlineData("M_ManipulatorPlayOnStop: { manipulators: [$Other] }", "play")]
    [InlineData("M_ManipulatorPlayRandom: { manipulators: [$Other] }", "play")]
    [InlineData("M_ManipulatorStopOnPlay: { manipulator: $Other }", "stop")]
    [InlineData("M_ManipulatorStopOnStop: { manipulator: $Other }", "stop")]
    [InlineData("M_PlayManipulatorAfter: { manipulator: $Other, after: 0.5 }", "play")]
    [InlineData("M_PlayManipulatorAfter: { manipulator: $Other, after: 1.2 }", "")]
    [InlineData("M_PlayManipulatorAt: { manipulator: $Other, atTime: 1 }", "")]
    [InlineData("M_PlayManipulatorAt: { manipulator: $Other, atTime: 0.25, moreThanOnce: true }", "play play play")]
    [InlineData("M_EventInvokeEvery: { event: '$Other:WorkerProbe.Note(event)', atTime: 0.5, moreThanOnce: true }", "event")]
    [InlineData("M_ActionInvokeOnStop", "")]
    public void WorkersDriveOtherEffects(string worker, string calls)
    {
        using var rig = new EffectRig(worker, children: Other);
        rig.Play(1.5f);
        // Ticks are left out because their number depends on the frames run, not on the worker
        // under test.
        Assert.Equal(calls, string.Join(' ', rig.Find<WorkerProbe>("Other").Calls.Where(call => call != "tick")));
    }

    [Fact]
    public void AnEffectThatPlaysItselfOnStopLoops()
    {
        using var rig = new EffectRig("WorkerProbe, M_ManipulatorPlayOnStop: { manipulators: [.] }");
        rig.Play(3.5f);
        // Plays fall at 0, 1, 2 and 3 seconds, the first from the test and the others from the
        // worker at each stop.
        Assert.Equal(4, rig.Find<WorkerProbe>("Effect").Plays);
    }

    [Fact]
    public void TriggersPlayOnEnableKeyAndMessage()
    {
        using var driver = TestGame.Empty();
        var effect = driver.Add("""
            components:
              - PlayManipulatorOnEnable: { manipulator: . }
              - PlayManipulatorOnMessage: { manipulator: ., messageName: SlowMo_Switch }
              - PlayNextManipulatorOnKeyDown: { keyCode: Space, manipulators: [., ./Other] }
              - Manipulator
              - WorkerProbe
              - Msg
            children: [{ name: Other, components: [Manipulator] }]
            """);
        var probe = effect.Require<WorkerProbe>();
        Assert.True(effect.Require<Manipulator>().IsPlaying);

        effect.SetActive(false);
        effect.SetActive(true);
        driver.Step();
        Msg.FireMsg(new SlowMo_Switch());
        // One play from the first enable, one from enabling again and one from the message.
        Assert.Equal(3, probe.Plays);

        // The key steps through its list and wraps round: this effect, Other, then this effect
        // again. Two of the three presses reach the probe, which takes it from 3 to 5.
        for (var i = 0; i < 3; i++) driver.PressKeys(Key.Space);
        Assert.Equal(5, probe.Plays);
    }
}
