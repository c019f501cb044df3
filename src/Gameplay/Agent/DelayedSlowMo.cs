namespace Velto.Gameplay;

/// <summary>Times an evasion by its animation state: launches the laser, asks for slow motion, and frees the agent at the end.</summary>
public sealed class DelayedSlowMo : StateMachine
{
    public required ShopItemType MyAnimationType { get; init; }

    private float cooldown;
    private bool pending;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layer)
    {
        // A skin on a preview stage plays the same states, and must not touch the level.
        pending = false;
        if (animator.Owner.GetInParent<PlayerController>() is not { } player) return;

        var move = Equipment.MoveOf(MyAnimationType);
        player.CurrentAnimationTime = move.LaserExtraTime;
        (pending, cooldown) = (player.IsInFever, move.SlowMoDelay);
        LaserManager.Existing?.SuperSpeed();
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layer)
    {
        cooldown -= Time.Delta;
        if (!pending || cooldown > 0) return;
        pending = false;
        Msg.QueueMsg(new SlowMo_Event());
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layer) =>
        animator.Owner.GetInParent<PlayerMovement>()?.DelayedEnableMovement();
}
