namespace Velto.Framework;

/// <summary>A behaviour that plugs into the camera rig and runs before the rig follows.</summary>
public class CamEffector
{
    public CamMovement? Movement { get; private set; }

    public void Initialize(CamMovement movement)
    {
        Movement = movement;
        OnInitialize();
    }

    public virtual void OnInitialize() { }

    public virtual void OnStateStarted() { }

    public virtual void OnStateFixedUpdate() { }

    public virtual void OnStateUpdate() { }

    public virtual void OnStateEnded() { }
}
