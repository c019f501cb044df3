namespace Velto.Gameplay;

/// <summary>A spinning bundle that adds to the bonus level's cash when the agent touches it.</summary>
public sealed class BonusCash : Component
{
    private const int PulseMilliseconds = 50;

    public required Vector3 Spin { get; init; }

    private bool alive = true;

    private SceneObject CashMesh => Owner.Children[0];

    protected override void OnStart() => Owner.Add<Rotator>().Rotation = Spin;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!alive || !other.HasTag(Tags.Player)) return;
        alive = false;
        BonusLevelManager.Instance.AddCash();
        Vibrator.Vibrate(PulseMilliseconds);
        CashMesh.SetActive(false);
        EffectsHolder.GetEffect(EffectType.BonusLevelCash).Instantiate(Owner);
    }
}
