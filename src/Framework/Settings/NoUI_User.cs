namespace Velto.Framework;

/// <summary>Hides its object while the no-UI switch is on.</summary>
public sealed class NoUI_User : Component
{
    protected override void OnStart() => Owner.SetActive(!Configs.NoUI);
}
