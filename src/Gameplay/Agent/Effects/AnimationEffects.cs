namespace Velto.Gameplay;

/// <summary>Spawns an effect at the spine, at a point of an animation state.</summary>
public sealed class Animation_EffectSpawn : StateMachineTimedEvent
{
    private const float LifeTime = 2;

    public float StartTime { get => At; init => At = value; }
    public required Template EffectPrefab { get; init; }

    protected override void TimedEvent(Animator animator, AnimatorStateInfo stateInfo, int layer)
    {
        var spine = animator.GetBone("Spine");
        var effect = EffectPrefab.Instantiate(spine.Position, spine.Parent!.Rotation).SeenWith(spine);

        // The effect times itself, because it may outlive a previewed skin.
        effect.GetInChildren<Component>()!.Delay(LifeTime, effect.Destroy);
    }
}

/// <summary>Shoots a line from one of the agent's points to another, at a point of an animation state.</summary>
public sealed class Animation_WebSpawn : StateMachineTimedEvent
{
    public float StartTime { get => At; init => At = value; }
    public required PlayerPointTypes FromPoint { get; init; }
    public required PlayerPointTypes ToPoint { get; init; }
    public required SpideyWebData WebData { get; init; }
    public EffectType MyEffectType { get; init; }

    protected override void TimedEvent(Animator animator, AnimatorStateInfo stateInfo, int layer)
    {
        // The skin's own points: in the shop, the newest skin need not be the one that is moving.
        var points = animator.Owner.Require<PlayerPoints>().Dictionary;
        WebData.Initialize(points[FromPoint], points[ToPoint]);
        EffectsHolder.GetEffect(MyEffectType).Instantiate().SeenWith(animator.Owner).Require<SpideyWeb>().ShootWeb(WebData);
    }
}

/// <summary>For the effects of a skin that are not its children.</summary>
internal static class LooseEffects
{
    /// <summary>Puts an effect on the layer of its source, so that the same camera sees both.</summary>
    public static SceneObject SeenWith(this SceneObject effect, SceneObject source)
    {
        foreach (var part in effect.SelfAndDescendants()) part.Layer = source.Layer;
        return effect;
    }
}
