using System.Reflection;
using System.Runtime.CompilerServices;

namespace Velto.Engine;

/// <summary>Rehearses a cut and a fall in the background, once a process, so that the first death does not wait for the compiler.</summary>
internal static class SlicerWarmUp
{
    private static readonly Lazy<Task> Rehearsal = new(() => Task.Run(Rehearse));

    public static void Begin() => _ = Rehearsal.Value;

    private static void Rehearse()
    {
        Vector3[] corners = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, -Vector3.One];
        var mesh = new Mesh([.. corners.Select(corner => new Vertex(corner, corner, default))], [0, 1, 2, 0, 3, 1, 1, 3, 2, 2, 3, 0]);
        var limb = new PosedLimb(Matrix4x4.Identity, Solid.Capsule(-Vector3.One, Vector3.One, 1), Parent: -1);
        var pose = new PoseSnapshot([new PosedMesh(mesh, [Matrix4x4.Identity], [0])], [limb]);
        pose.Cut(new Plane(Vector3.UnitY, -0.1f), new() { CapColor = default });

        Simulation.Rehearse();

        // These need a scene to run in, so they are only compiled.
        const BindingFlags Own =
            BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        Type[] types = [typeof(CharacterSlicer), typeof(PoseSnapshot), typeof(Simulation), typeof(SimulatedBody), typeof(ParticleSystem)];
        foreach (var method in types.SelectMany(type => type.GetMembers(Own)).OfType<MethodBase>())
        {
            if (!method.ContainsGenericParameters) RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
