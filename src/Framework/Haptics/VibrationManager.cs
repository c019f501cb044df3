/*
 * Plays short pulses through Vibrator, but only while VibEnabled, which OnStart copies from the
 * settings, is true. A SlowMo_Switch message triggers the light pulse.
 */
namespace Velto.Framework;

/// <summary>The pulses that the player can switch off; the switch is read once a scene.</summary>
public sealed class VibrationManager : Singleton<VibrationManager>
{
    private const long LightPulse = 50;
    private const long LosePulse = 100;
    private const int LosePulses = 3;
    private const float LosePause = 0.4f;

    public bool VibEnabled { get; private set; }

    public void LightVibration()
    {
        if (VibEnabled) Vibrator.Vibrate(LightPulse);
    }

    public void LoseVibration()
    {
        if (VibEnabled) StartRoutine(LosePattern());
    }

    protected override void OnStart()
    {
        Msg.AddListener<SlowMo_Switch>(LightVibration);
        VibEnabled = Settings.Get<bool>("Vibration_Enabled");
    }

    private static IEnumerable<Wait> LosePattern()
    {
        for (var i = 0; i < LosePulses; i++)
        {
            // Waiting before each pulse but the first leaves no pause at the end: pulses come at
            // about 0, 0.4 and 0.8 seconds.
            if (i > 0) yield return Wait.Seconds(LosePause);
            Vibrator.Vibrate(LosePulse);
        }
    }
}
