namespace Velto.Gameplay;

/// <summary>Spawns an effect at the spine, at a point of an animation state.</summary>
public sealed class Animation_EffectSpawn : StateMachineTimedEvent
{
    private const float LifeTime = 2;

    public float StartTime { get => At; init => At = value; }
    public required Template EffectPrefab { get; init; }
    public EffectData Effect { get; init; } = new();

    protected override void TimedEvent(Animator animator, AnimatorStateInfo stateInfo, int layer)
    {
        var spine = animator.GetBone("Spine");
        var effect = EffectPrefab.Instantiate(spine.Position, spine.Parent!.Rotation).SeenWith(spine);

        // The effect times itself, because it may outlive a previewed skin.
        effect.GetInChildren<Component>()!.Delay(LifeTime, effect.Destroy);
    }
}

/// <summary>An author's timing for a spine effect. It is not applied: every such effect lasts the same time.</summary>
public sealed class EffectData
{
    public float WaitBeforeDestroyTime { get; init; }
}
