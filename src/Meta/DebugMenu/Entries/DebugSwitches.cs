/*
 * Binds a menu toggle to one switch on Configs through the getter and setter handed to the base
 * class. The base reads the switch once, at start; after that the toggle writes to it, so a change
 * made elsewhere does not show until the next start.
 */
namespace Velto.Meta;

/// <summary>A toggle of the debug menu that shows and sets one build switch.</summary>
public abstract class DebugSwitch(Func<bool> get, Action<bool> set) : Component
{
    public required Toggle Toggle { get; init; }
    public AuthoredEvent OnChanged { get; init; } = new();

    protected override void OnStart()
    {
        Toggle.IsOn = get();
        // Listeners are added after IsOn is set, so loading the value neither writes it back nor
        // raises OnChanged.
        Toggle.OnValueChanged.Add(set);
        Toggle.OnValueChanged.Add(_ => OnChanged.Invoke());
    }
}

public sealed class DebugMenu_FlyingGamePlay() : DebugSwitch(() => Configs.FlyingGamePlay, on => Configs.FlyingGamePlay = on);

public sealed class DebugMenu_NoAds() : DebugSwitch(() => Configs.NoAds, on => Configs.NoAds = on);

public sealed class DebugMenu_NoUIEnabler() : DebugSwitch(() => Configs.NoUI, on => Configs.NoUI = on);

public sealed class DebugMenu_RagdollEnabler() : DebugSwitch(() => Configs.RagdollGameplay, on => Configs.RagdollGameplay = on);

public sealed class DebugMenu_SkipFixedLevels() : DebugSwitch(() => Configs.SkipFixedLevels, on => Configs.SkipFixedLevels = on);
