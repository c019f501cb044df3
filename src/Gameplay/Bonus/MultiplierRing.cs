/*
 * Collected does the scoring and starts the label, pulse and lerp once, after which Update draws
 * the lerp's progress until its callback switches the ring off.
 */
namespace Velto.Gameplay;

/// <summary>Raises the bonus level's multiplier for the agent who passes through it, then swells and fades.</summary>
public sealed class MultiplierRing : Component
{
    private const int PulseMilliseconds = 75;

    public required MeshRenderer Mesh { get; init; }
    public required FloatLerp Lerp { get; init; }
    public required Collider Col { get; init; }
    public required Manipulator Manip { get; init; }
    public required Text3D Display { get; init; }
    public required SceneObject DisplayParent { get; init; }
    public float DisplaySeconds { get; init; } = 1;

    private bool collected;

    public void Collected()
    {
        // Guards against a second touch or call, which would raise the multiplier again.
        if (collected) return;
        collected = true;
        Manip.Play();
        Display.Text = FormattableString.Invariant($"x {BonusLevelManager.Instance.AddMultiplier()}");
        // The label leaves its parent first, so it neither swells with the ring nor vanishes with
        // it, and is destroyed on its own delay.
        DisplayParent.SetParent(null);
        Manip.Delay(DisplaySeconds, DisplayParent.Destroy);
        Vibrator.Vibrate(PulseMilliseconds);
        Col.Enabled = false;
        Lerp.Start(Disappear);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Player)) Collected();
    }

    protected override void Update()
    {
        if (!collected) return;
        var fade = Lerp.GetValue();
        // Halfway through the lerp the ring has alpha 0.5 and 1.5 times unit scale.
        Mesh.OwnMaterial().SetFloat("Alpha", 1 - fade);
        Owner.LocalScale = new Vector3(1 + fade);
    }

    private void Disappear() => Owner.SetActive(false);
}
