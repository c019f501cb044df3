/*
 * Adds the coin to RopeCashManager's count when CashPickup reports the first touch, then lets
 * Update lift and colour the label until ColorLerp ends.
 */
namespace Velto.Gameplay;

/// <summary>A coin on the zip line, which leaves a rising label when it is taken.</summary>
public sealed class RopeCash : CashPickup
{
    private const float RiseSpeed = 2;

    public required ParticleSystem Particle { get; init; }
    public required SceneObject PlusTransform { get; init; }
    public required Text3D PlusText { get; init; }
    public required ColorLerp ColorLerp { get; init; }

    private bool animating;

    protected override void OnCollected()
    {
        RopeCashManager.AddCash();
        Msg.QueueMsg(new CashCollectedMsg());
        Particle.Play();
        PlusTransform.SetActive(true);
        animating = true;
        // The callback ends Update's work, so a lerp of half a second lifts the label by 1 unit.
        ColorLerp.Start(() => animating = false);
    }

    protected override void Update()
    {
        if (!animating) return;
        PlusText.Color = ColorLerp.GetValue();
        PlusTransform.Position += Vector3.UnitY * RiseSpeed * Time.Delta;
    }
}
