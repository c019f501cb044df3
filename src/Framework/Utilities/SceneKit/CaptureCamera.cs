namespace Velto.Framework;

/// <summary>Takes a still of what a camera sees, at the size of the picture it draws into.</summary>
public sealed class CaptureCamera : Component
{
    public required Camera Cam { get; init; }

    public Texture? TempTexture { get; private set; }

    public Texture Capture() => TempTexture = Cam.Capture();
}
