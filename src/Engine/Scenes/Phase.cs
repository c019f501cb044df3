/*
 * Gives each lifecycle callback its own bit and caches, by component type, which frame callbacks
 * are overridden. SceneObject.Attach stores that mask on the component, and Scene.Run tests it to
 * choose whom to call.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Velto.Engine;

/// <summary>The lifecycle's callbacks.</summary>
[Flags]
internal enum Phase
{
    None = 0,
    Create = 1,
    Enable = 2,
    Start = 4,
    FixedUpdate = 8,
    Update = 16,
    LateUpdate = 32,
    Disable = 64,
    Destroy = 128,
    Quit = 256,
    TriggerEnter = 512,
    TriggerExit = 1024,
    Press = 2048,
}

/// <summary>Finds which per-frame callbacks a component type overrides, so that the others cost nothing.</summary>
internal static class FramePhases
{
    private static readonly ConcurrentDictionary<Type, Phase> Known = new();

    public static Phase Of(Type type) => Known.GetOrAdd(type, static type =>
        Overridden(type, Phase.FixedUpdate) | Overridden(type, Phase.Update) | Overridden(type, Phase.LateUpdate));

    private static Phase Overridden(Type type, Phase phase)
    {
        // The enum names must match Component's method names, since a failed lookup counts as
        // overridden. A type that overrides only Update ends with 16.
        var method = type.GetMethod(phase.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
        return method?.DeclaringType == typeof(Component) ? Phase.None : phase;
    }
}
