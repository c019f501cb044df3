namespace Velto.Framework;

/// <summary>Turns a pulse into what one kind of device can play.</summary>
public interface IVibrate
{
    void Vibrate(long milliseconds);
}

/// <summary>A motor that runs for as long as it is asked to.</summary>
public sealed class AndroidVibrate(IHaptics haptics) : IVibrate
{
    public void Vibrate(long milliseconds) => haptics.Pulse(milliseconds);
}

/// <summary>One medium tap, whatever the length.</summary>
public sealed class IOSVibrate(IHaptics haptics) : IVibrate
{
    public void Vibrate(long milliseconds) => haptics.MediumImpact();
}

/// <summary>For a device without haptics.</summary>
public sealed class EmptyVibrator : IVibrate
{
    public void Vibrate(long milliseconds) { }
}
