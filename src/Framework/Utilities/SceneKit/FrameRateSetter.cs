namespace Velto.Framework;

/// <summary>Sets how many frames a second the game asks for.</summary>
public sealed class FrameRateSetter : Component
{
    public int AndroidFrameRate { get; init; } = 30;

    /// <summary>Not read by this build.</summary>
    public int IOSFrameRate { get; init; } = 60;

    protected override void OnStart() => Game.Current.Display.TargetFrameRate = AndroidFrameRate;
}
