/*
 * Records the pulses sent to a fake haptics service and compares their number, length and order.
 * They come from three sources: effect workers, direct calls to Vibrator, and the
 * VibrationManager, which answers messages and has its own switch.
 */
namespace Velto.Tests;

public sealed class HapticsTests
{
    /// <summary>
    /// A pulse at 1 s, the end of the life, still fires; one at 1.1 s does not. From 0.205 to 0.405
    /// s there is one pulse a frame, on frames 13 to 24, which makes 12.
    /// </summary>
    [Theory]
    [InlineData("M_VibrateOnPlay: { vibration: 9 }", 1)]
    [InlineData("M_VibrateOnStop: { vibration: 9 }", 1)]
    [InlineData("M_VibrateAt: { vibration: 9, at: 1 }", 1)]
    [InlineData("M_VibrateAt: { vibration: 9, at: 1.1 }", 0)]
    [InlineData("M_VibrateFromTo: { vibration: 9, from: 0.205, to: 0.405 }", 12)]
    public void WorkersPulse(string worker, int pulses)
    {
        using var rig = new EffectRig(worker);
        rig.Play(2);
        Assert.Equal(Enumerable.Repeat(9L, pulses), rig.Haptics.Pulses);
    }

    /// <summary>
    /// Only timed pulses carry the requested length. Impacts are recorded as -1 whatever was asked,
    /// and a device without haptics records nothing.
    /// </summary>
    [Theory]
    [InlineData(HapticsKind.TimedPulses, "20")]
    [InlineData(HapticsKind.Impacts, "-1")]
    [InlineData(HapticsKind.None, "")]
    public void TheBackEndSuitsTheDevice(HapticsKind kind, string played)
    {
        using var rig = new EffectRig("");
        rig.Haptics.Kind = kind;
        Vibrator.Vibrate(20);
        Assert.Equal(played, string.Join(' ', rig.Haptics.Pulses));
    }

    [Fact]
    public void RepeatersAreReusedUnlessTheirSceneHasGone()
    {
        using var rig = new EffectRig("");
        for (var round = 1; round <= 3; round++)
        {
            Vibrator.Vibrate(20, 3, 0.5f);
            rig.Driver.Run(2);
            Assert.Equal(3 * round, rig.Haptics.Pulses.Count);
            var repeater = Assert.Single(rig.Driver.Scene.FindAll<DelayedVibration>());
            // Round two has reused the first repeater. Destroying it here makes round three build
            // a new one, and a stale reference would show up as missing pulses.
            if (round == 2) repeater.Owner.DestroyNow();
        }

        rig.Haptics.Pulses.Clear();
        Vibrator.Vibrate(30, 0.99f, 2);
        rig.Driver.Run(2);
        // This 30 is a number of pulses and not the length passed above; one on every second frame
        // within 0.99 s gives frames 0, 2 up to 58.
        Assert.Equal(30, rig.Haptics.Pulses.Count);
    }

    [Theory]
    [InlineData(true, "50 100 7 100 100")]
    [InlineData(false, "7")]
    public void TheSwitchSilencesOnlyTheManagersPulses(bool enabled, string played)
    {
        using var driver = new GameDriver(TestGame.Options with { Boot = false, Settings = [$"Vibration_Enabled={enabled}"] });
        var haptics = new RecordedHaptics();
        // The recorder takes its place before any component is added, so the manager's pulses
        // reach it too.
        driver.Game.Services.Set<IHaptics>(haptics);
        driver.Add($"components: [Settings: {{ table: {SettingsTable.File} }}, Msg, VibrationManager]");
        driver.Step();

        Msg.FireMsg(new SlowMo_Switch());
        VibrationManager.Instance.LoseVibration();
        Vibrator.Vibrate(7);
        driver.Run(1);
        // The message gives 50 and the loss gives 100 three times, spread over time, so the direct
        // 7 lands after the first 100. With the switch off only the direct pulse is left.
        Assert.Equal(played, string.Join(' ', haptics.Pulses));
    }
}
