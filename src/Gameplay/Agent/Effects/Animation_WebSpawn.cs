namespace Velto.Gameplay;

/// <summary>Shoots a line from one of the agent's points to another, at a point of an animation state.</summary>
public sealed class Animation_WebSpawn : StateMachineTimedEvent
{
    public float StartTime { get => At; init => At = value; }
    public required PlayerPointTypes FromPoint { get; init; }
    public required PlayerPointTypes ToPoint { get; init; }
    public required SpideyWebData WebData { get; init; }
    public EffectType MyEffectType { get; init; }

    /// <summary>The line shot last.</summary>
    public SpideyWeb? MyEffect { get; private set; }

    protected override void TimedEvent(Animator animator, AnimatorStateInfo stateInfo, int layer)
    {
        // The skin's own points: in the shop, the newest skin need not be the one that is moving.
        var points = animator.Owner.Require<PlayerPoints>().Dictionary;
        WebData.Initialize(points[FromPoint], points[ToPoint]);
        MyEffect = EffectsHolder.GetEffect(MyEffectType).Instantiate().SeenWith(animator.Owner).Require<SpideyWeb>();
        MyEffect.ShootWeb(WebData);
    }
}
