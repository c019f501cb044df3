namespace Velto.Gameplay;

/// <summary>A spinning bundle that adds to the bonus level's cash when the agent touches it.</summary>
public sealed class BonusCash : CashPickup
{
    public required Vector3 Spin { get; init; }

    protected override void OnStart() => Owner.Add<Rotator>().Rotation = Spin;

    protected override void OnCollected()
    {
        BonusLevelManager.Instance.AddCash();
        EffectsHolder.GetEffect(EffectType.BonusLevelCash).Instantiate(Owner);
    }
}
