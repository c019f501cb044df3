namespace Velto.Services;

/// <summary>A desktop has nothing to vibrate.</summary>
public sealed class SilentHaptics : IHaptics
{
    public HapticsKind Kind => HapticsKind.None;

    public void Pulse(long milliseconds) { }

    public void MediumImpact() { }
}
