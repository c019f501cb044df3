namespace Velto.Engine;

/// <summary>A clip, or a blend of clips, that a layer can play. With neither, the layers below show through.</summary>
public sealed class AnimatorState
{
    public AnimationClip? Clip { get; init; }
    public bool Mirror { get; init; }
    public float Speed { get; init; } = 1;

    /// <summary>Up to three parameters whose values pick a point among the <see cref="Blend"/> clips.</summary>
    public string[] By { get; init; } = [];

    public BlendedClip[] Blend { get; init; } = [];
    public AnimatorTransition[] Transitions { get; init; } = [];
    public StateBehaviour[] Behaviours { get; init; } = [];

    internal bool IsEmpty => Clip == null && Blend.Length == 0;

    /// <summary>A clip's share at a point: 1 at its own, falling to 0 on the way to each of the others.</summary>
    internal float Share(BlendedClip part, Vector3 point)
    {
        var share = 1f;
        foreach (var other in Blend)
        {
            var way = other.Point - part.Point;
            if (way != default) share = MathF.Min(share, 1 - Vector3.Dot(point - part.Point, way) / way.LengthSquared());
        }
        return MathF.Max(share, 0);
    }
}

/// <summary>One clip of a blend, with the parameter values at which it plays alone.</summary>
public sealed class BlendedClip
{
    public required AnimationClip Clip { get; init; }
    public required float[] At { get; init; }
    public bool Mirror { get; init; }

    internal Vector3 Point => new(At[0], At.Length > 1 ? At[1] : 0, At.Length > 2 ? At[2] : 0);
}

/// <summary>A playing state. Its normalised time is 1 at the end of the first play and goes on growing.</summary>
public readonly record struct AnimatorStateInfo(string Name, float NormalizedTime, float Length);

/// <summary>Logic attached to a state. The state is left as soon as the fade to the next one begins.</summary>
public abstract class StateBehaviour : Asset
{
    public virtual void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layer) { }

    public virtual void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layer) { }

    public virtual void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layer) { }
}
