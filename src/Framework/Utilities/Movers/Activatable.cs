namespace Velto.Framework;

/// <summary>A component that authored events switch on and off.</summary>
public class Activatable : Component
{
    public bool Activated { get; set; }

    public void Activate() => Activated = true;

    public void Deactivate() => Activated = false;
}
