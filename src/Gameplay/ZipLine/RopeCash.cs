namespace Velto.Gameplay;

/// <summary>A coin on the zip line, which leaves a rising label when it is taken.</summary>
public sealed class RopeCash : Component
{
    private const int PulseMilliseconds = 50;
    private const float RiseSpeed = 2;

    public required SceneObject CashMesh { get; init; }
    public required ParticleSystem Particle { get; init; }
    public required SceneObject PlusTransform { get; init; }
    public required Text3D PlusText { get; init; }
    public required ColorLerp ColorLerp { get; init; }

    public bool Alive { get; private set; } = true;

    private bool animating;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Alive || !other.HasTag(Tags.Player)) return;
        Alive = false;
        RopeCashManager.AddCash();
        CashMesh.SetActive(false);
        Msg.QueueMsg(new CashCollectedMsg());
        Vibrator.Vibrate(PulseMilliseconds);
        Particle.Play();
        PlusTransform.SetActive(true);
        animating = true;
        ColorLerp.Start(() => animating = false);
    }

    protected override void Update()
    {
        if (!animating) return;
        PlusText.Color = ColorLerp.GetValue();
        PlusTransform.Position += Vector3.UnitY * RiseSpeed * Time.Delta;
    }
}
