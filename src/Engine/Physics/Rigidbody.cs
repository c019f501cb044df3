namespace Velto.Engine;

/// <summary>Lets forces and collisions move its object or, while kinematic, only lets its colliders meet triggers.</summary>
public sealed class Rigidbody : Component
{
    public float Mass { get; set; } = 1;
    public float Drag { get; set; }
    public float AngularDrag { get; set; } = 0.05f;
    public float Friction { get; set; } = 0.6f;
    public float Bounciness { get; set; }
    public bool UseGravity { get; set; } = true;
    public bool IsKinematic { get; set; }
    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>Bodies of one group, such as the limbs of a character, pass through each other.</summary>
    public string? Group { get; set; }

    internal Vector3 Force { get; set; }
    internal Vector3 Torque { get; set; }

    /// <summary>Pushes for the length of the next physics step.</summary>
    public void AddForce(Vector3 force) => Force += force;

    public void AddTorque(Vector3 torque) => Torque += torque;

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;
}
