namespace Velto.Framework;

/// <summary>Sends pulses to the device, whatever the player's vibration switch says.</summary>
public static class Vibrator
{
    /// <summary>The back end that suits the device's haptics, chosen on first use.</summary>
    public static IVibrate Vibration => Game.Current.Shared<Backend>().Vibrate;

    public static void Vibrate(long milliseconds) => Vibration.Vibrate(milliseconds);

    /// <summary>Repeats a pulse, <paramref name="delay"/> seconds of scaled time apart.</summary>
    public static void Vibrate(long milliseconds, int numberOfTimes, float delay) =>
        VibrationPool<DelayedVibration>.Current.Take().Vibrate(milliseconds, numberOfTimes, delay);

    /// <summary>Pulses every <paramref name="skipCount"/> frames for <paramref name="timer"/> seconds of scaled time.</summary>
    public static void Vibrate(long milliseconds, float timer, int skipCount) =>
        VibrationPool<SkipVibration>.Current.Take().Vibrate(milliseconds, timer, skipCount);

    private sealed class Backend
    {
        public IVibrate Vibrate { get; } = Game.Current.Services.Get<IHaptics>() switch
        {
            { Kind: HapticsKind.TimedPulses } haptics => new AndroidVibrate(haptics),
            { Kind: HapticsKind.Impacts } haptics => new IOSVibrate(haptics),
            _ => new EmptyVibrator(),
        };
    }
}
