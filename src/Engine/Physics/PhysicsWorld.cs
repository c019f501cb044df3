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

    /// <summary>Presses the nearest collider under a pixel, as seen by the uppermost camera that has one there.</summary>
    internal static void Press(Scene scene, Vector2 pixel)
    {
        foreach (var camera in scene.Active<Camera>().Where(camera => camera.Target == null).OrderByDescending(camera => camera.Depth))
        {
            var layers = camera.Layers.Length > 0 ? LayerMask.Of(camera.Layers) : LayerMask.All;
            if (!Physics.Raycast(camera.ScreenRay(pixel), out var hit, camera.Far, layers)) continue;
            hit.Collider.Owner.Tell(Phase.Press);
            return;
        }
    }
}
