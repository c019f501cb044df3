namespace Velto.Meta;

/// <summary>One chest of the room. It draws its reward when tapped, and gives it when its lid flies open.</summary>
public sealed class Chest3D : KeyedChest
{
    private const long TapPulse = 75;

    public required Chest3DAnimationController ChestDisplayAnimator { get; init; }
    public required SceneObject RewardPoint { get; init; }

    private SceneObject? shown;

    public void Press()
    {
        if (!CanBeOpened) return;
        MakeOpenable(false);
        var reward = ChestRoom.Instance.GetReward();
        ChestRoom.Instance.OpenedCard();
        Vibrator.Vibrate(TapPulse);
        // A chest that is opened again makes room for its new reward.
        shown?.Destroy();
        ChestDisplayAnimator.DoOpenAnimation(() => Give(reward));
    }

    private void Give(Reward reward)
    {
        shown = reward.Give3DReward(RewardPoint.Position, RewardAnimation.ChestRoom3D);
        if (shown?.Get<Card3D>() is { } card)
        {
            card.Init(reward.GetIcon());
            card.SetCameraPoint(ChestCameraInstance.Instance.Owner);
        }
        shown?.SetParent(Owner);
        reward.Rewarded(ChestRoom.Source);
    }
}

/// <summary>Plays a chest's clips; the opening clip calls <see cref="DoEffects"/> and <see cref="SpawnReward"/>.</summary>
public sealed class Chest3DAnimationController : IdlingChest<Chest3DAnimationController>
{
    public required Animator Animator { get; init; }
    public required Manipulator Effects { get; init; }

    private Action? onDone;

    public void DoOpenAnimation(Action onDone)
    {
        StopIdling();
        this.onDone = onDone;
        Log.Info("opening");
        Animator.CrossFade("Open", 0);
    }

    public override void DoIdleAnimation() => Animator.CrossFade("Idle", 0);

    public void SpawnReward() => onDone?.Invoke();

    public void DoEffects() => Effects.Play();
}
