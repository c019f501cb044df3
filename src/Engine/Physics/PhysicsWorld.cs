namespace Velto.Engine;

/// <summary>One game's physics: a step runs the components' fixed updates, moves loose bodies and reports trigger contacts.</summary>
public sealed class PhysicsWorld : IDisposable
{
    private readonly Simulation simulation = new();
    private readonly TriggerContacts contacts = new();

    public StepMotion Motion { get; } = new();

    public void Dispose() => simulation.Dispose();

    internal void Step(Scene scene, float seconds)
    {
        Motion.BeginStep();
        scene.Run(Phase.FixedUpdate);
        simulation.Step(scene.Active<Rigidbody>(), scene.Active<Collider>(), scene.Active<Joint>(), seconds);
        Motion.EndStep();
        contacts.Step(scene.Active<Collider>());
    }
}
