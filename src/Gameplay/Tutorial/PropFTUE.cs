namespace Velto.Gameplay;

/// <summary>The swipe that is hinted when this prop is the first the player meets.</summary>
public sealed class PropFTUE : Component
{
    public required jumpDirection JumpDirection { get; init; }

    protected override void OnStart()
    {
        if (PropsManager.Existing != null) PropsManager.RequestFTUE(JumpDirection);
    }
}
