/*
 * Shake stores a duration, and Update then places the camera at a new random offset each frame
 * until that time has run out.
 */
namespace Velto.Framework;

/// <summary>Jitters the camera about its local origin for a moment of scaled time.</summary>
public sealed class CameraShaker : Singleton<CameraShaker>
{
    public required SceneObject CameraTransform { get; init; }
    public float OriginalShakeDuration { get; init; } = 0.25f;
    public float LightShakeDuration { get; init; } = 0.1f;
    public float ShakeMagnitude { get; init; } = 0.15f;
    public float DampingSpeed { get; init; } = 1;

    private bool shake;
    private float shakeDuration;

    public static void NormalShake() => Instance.Shake(Instance.OriginalShakeDuration);

    public static void LightShake() => Instance.Shake(Instance.LightShakeDuration);

    public static void CustomShake(float duration) => Instance.Shake(duration);

    public void Shake(float duration)
    {
        // Replaces the time left instead of adding to it, so a light shake of 0.1 cuts short a
        // longer one.
        shake = true;
        shakeDuration = duration;
    }

    protected override void Update()
    {
        if (!shake) return;
        // Tested before the subtraction, so one last frame puts the camera back at zero. With 0.25
        // left and frames of 0.1, three frames jitter (0.25, 0.15, 0.05) and the fourth recentres.
        shake = shakeDuration > 0;
        CameraTransform.LocalPosition = shake ? Rng.InsideUnitSphere * ShakeMagnitude : Vector3.Zero;
        shakeDuration -= Time.Delta * DampingSpeed;
    }
}
