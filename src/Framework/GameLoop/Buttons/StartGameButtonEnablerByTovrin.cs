namespace Velto.Framework;

/// <summary>Lets the level window hold the start button back while it fills.</summary>
public sealed class StartGameButtonEnablerByTovrin : Singleton<StartGameButtonEnablerByTovrin>
{
    public required Button Button { get; init; }

    public void Enable() => Button.Interactable = true;

    public void Disable() => Button.Interactable = false;
}
