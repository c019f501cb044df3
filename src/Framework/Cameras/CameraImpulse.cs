namespace Velto.Framework;

/// <summary>Pushes the camera out toward a target that itself fades back to rest.</summary>
public sealed class CameraImpulse : Singleton<CameraImpulse>
{
    public required SceneObject ImpulseTransform { get; init; }
    public Vector3 ImpulseRadius { get; init; }

    /// <summary>Smoothing time of the push, in frames.</summary>
    public float ImpulseSpeed { get; init; }

    /// <summary>Smoothing time of the return, in frames.</summary>
    public float VelocitySpeed { get; init; }

    private Vector3 impulseVelocity;
    private Vector3 resetVelocity;

    public Vector3 ImpulseVector { get; private set; }

    public void Impulse(float multiplier) =>
        ImpulseVector = new Vector3(Rng.Range(-1, 1), Rng.Range(-1, 1), Rng.Range(0.5f, 1f)) * ImpulseRadius * multiplier;

    public void ImpulseBackward(float backDistanceMultiplier)
    {
        Impulse(backDistanceMultiplier);
        ImpulseVector = ImpulseVector with { Z = -ImpulseVector.Z };
    }

    protected override void Update()
    {
        var delta = Time.Delta;
        ImpulseTransform.LocalPosition =
            Maths.SmoothDamp(ImpulseTransform.LocalPosition, ImpulseVector, ref impulseVelocity, ImpulseSpeed * delta, delta);
        ImpulseVector = Maths.SmoothDamp(ImpulseVector, Vector3.Zero, ref resetVelocity, VelocitySpeed * delta, delta);
    }
}
