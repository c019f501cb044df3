/*
 * Drives a material's ring effect from two lerps. Starting one sets the focal point and the
 * opening values, then Update copies the lerps to the material until the time lerp ends; the
 * magnification lerp has no say in that.
 */
namespace Velto.Gameplay;

/// <summary>Sends a ring that bends the picture out from a point of the world.</summary>
public sealed class Shockwave : Singleton<Shockwave>
{
    private const float StartMagnification = 0.5f;
    private const float LeastTime = 0.01f;

    public required Material Material { get; init; }
    public required FloatLerp FloatLerp { get; init; }
    public required FloatLerp MagnificationLerp { get; init; }

    private bool activated;

    public static void DoShockwave(Vector3 position) => Instance.Begin(Camera.Main.WorldToScreen(position));

    protected override void Update()
    {
        if (!activated) return;
        var (time, magnification) = (FloatLerp.GetValue(), MagnificationLerp.GetValue());
        // Times below 0.01 are skipped, so the opening values from Begin stay until the ring has
        // started to grow.
        if (time >= LeastTime) Show(time, magnification);
    }

    private void Begin(Vector3 onScreen)
    {
        Show(0, StartMagnification);
        // Pixels become fractions of the screen: x = 540 on a width of 1080 gives 0.5. The depth
        // is passed on unscaled.
        Material.SetVector("FocalPoint", new Vector4(onScreen.X / Screen.Width, onScreen.Y / Screen.Height, onScreen.Z, 0));
        activated = true;
        FloatLerp.Start(() => activated = false);
        MagnificationLerp.Start();
    }

    private void Show(float time, float magnification)
    {
        Material.SetFloat("Time", time);
        Material.SetFloat("Magnification", magnification);
    }
}
