namespace Velto.Engine;

/// <summary>What a device's haptics can play.</summary>
public enum HapticsKind
{
    None,
    TimedPulses,
    Impacts,
}

/// <summary>The device's haptics. A call returns at once, and may overlap a pulse that is still running.</summary>
public interface IHaptics
{
    HapticsKind Kind { get; }

    void Pulse(long milliseconds);

    void MediumImpact();
}
