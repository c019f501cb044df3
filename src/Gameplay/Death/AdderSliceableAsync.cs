namespace Velto.Gameplay;

/// <summary>Makes every limb of the agent report the blades and obstacles that touch it.</summary>
public sealed class AdderSliceableAsync : Component
{
    /// <summary>Unset on a character who is only on show, whom nothing can hurt.</summary>
    public PlayerMovement? Movement { get; set; }

    public required string SpineBone { get; init; }

    /// <summary>The velocity and the spin, in the world, with which an obstacle sweeps him off his feet.</summary>
    public Vector3 Blow { get; init; }
    public Vector3 BlowSpin { get; init; }

    public SceneObject Spine3 => Owner.Require<Ragdoll>().BoneNamed(SpineBone);

    public void TakeBlow() => Owner.Require<Ragdoll>().Fling(Blow, BlowSpin);

    protected override void OnStart()
    {
        if (Movement is null) return;
        foreach (var body in Owner.GetAllInChildren<Rigidbody>())
        {
            if (body.Owner == Owner || body.Owner.Get<KnifeSliceableAsync>() != null) continue;
            body.Owner.Add(new KnifeSliceableAsync { Movement = Movement });
        }
    }
}
