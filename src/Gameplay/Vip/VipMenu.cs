namespace Velto.Gameplay;

/// <summary>The introduction's button, which starts a first VIP level without a video.</summary>
public sealed class VipMenu : Component
{
    public void OnButtonPressed() => VipManager.ActivateVip();
}
