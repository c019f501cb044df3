/*
 * Each frame the object takes its local scale from whichever lerp is current. A lerp's finish
 * callback picks the next one: up, then down if asked, then up again when looping.
 */
namespace Velto.Framework;

/// <summary>Scales its object up, optionally down again, and optionally for ever.</summary>
public sealed class LocalScaleLerp : Component
{
    public TwoVector3Lerp GoUp { get; init; } = new();
    public TwoVector3Lerp GoDown { get; init; } = new();
    public bool GoDownWhenFinished { get; init; }
    public bool PlayOnStart { get; init; }
    public bool Loop { get; init; }

    private TwoVector3Lerp? currentLerp;

    public void Play() => Run(GoUp);

    protected override void OnCreate()
    {
        GoUp.SetOnFinished(OnUpFinished);
        GoDown.SetOnFinished(OnCycleFinished);
    }

    protected override void OnEnable()
    {
        if (PlayOnStart) Play();
    }

    protected override void Update()
    {
        if (currentLerp != null) Owner.LocalScale = currentLerp.GetValue();
    }

    private void Run(TwoVector3Lerp lerp)
    {
        currentLerp = lerp;
        lerp.Start();
    }

    private void OnUpFinished()
    {
        if (GoDownWhenFinished) Run(GoDown);
        else OnCycleFinished();
    }

    private void OnCycleFinished()
    {
        // Cleared before the loop check, because Play sets it again. Without a loop, Update then
        // leaves the scale as it last wrote it.
        currentLerp = null;
        if (Loop) Play();
    }
}
