namespace Velto.Gameplay;

/// <summary>The swipe that is hinted when this prop is the first the player meets.</summary>
public sealed class PropFTUE : Component
{
    public required jumpDirection JumpDirection { get; init; }

    private LaserMovement? laser;
    private SlidingProp? sliding;
    private List<Manipulator> growing = [];

    protected override void OnStart() =>
        (laser, sliding, growing) = (Owner.Get<LaserMovement>(), Owner.Get<SlidingProp>(), Owner.GetAllInChildren<Manipulator>());

    protected override void Update()
    {
        // The hint stops time, and with it the prop: asked for while the prop is still behind its door, under the floor or
        // growing, it would stand over an empty corridor. A prop that the player swiped at before it was in place has been
        // met without a hint, which is kept for the next one.
        if (laser is { GotoPoint: false })
        {
            Enabled = false;
            return;
        }
        if (sliding is { InPlace: false } || growing.Exists(part => part.IsPlaying)) return;
        Enabled = false;
        if (PropsManager.Existing != null) PropsManager.RequestFTUE(JumpDirection);
    }
}
