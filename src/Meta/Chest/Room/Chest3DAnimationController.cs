/*
 * Holds an opening's callback until the clip reaches SpawnReward, so that the reward appears in
 * time with the lid.
 */
namespace Velto.Meta;

/// <summary>Plays a chest's clips; the opening clip calls <see cref="DoEffects"/> and <see cref="SpawnReward"/>.</summary>
public sealed class Chest3DAnimationController : IdlingChest<Chest3DAnimationController>
{
    public required Animator Animator { get; init; }
    public required Manipulator Effects { get; init; }

    private Action? onDone;

    public void DoOpenAnimation(Action onDone)
    {
        // Leaves the registry first, or IdleChests could pick this chest and cut the opening short
        // with its idle clip.
        StopIdling();
        this.onDone = onDone;
        Log.Info("opening");
        Animator.CrossFade("Open", 0);
    }

    public override void DoIdleAnimation() => Animator.CrossFade("Idle", 0);

    public void SpawnReward() => onDone?.Invoke();

    public void DoEffects() => Effects.Play();
}
