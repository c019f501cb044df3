/*
 * Moves the current location forward or back through EnvManager and shows its name.
 */
namespace Velto.Meta;

/// <summary>Steps through the locations.</summary>
public sealed class DebugMenu_EnvSwitcher : Component
{
    public required Text CurrentLevelText { get; init; }

    public void Advance()
    {
        EnvManager.Instance.AdvanceEnv();
        // Redraws the name, as enabling the object does.
        OnEnable();
    }

    public void Retract()
    {
        EnvManager.Instance.RetractLevel();
        OnEnable();
    }

    protected override void OnEnable() => CurrentLevelText.Value = EnvManager.Instance.GetCurrentEnv().Name;
}
