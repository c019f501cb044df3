namespace Velto.Meta;

/// <summary>One chest of the room. It draws and gives its reward when tapped, and shows it when its lid flies open.</summary>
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
        // The prize is the player's in the frame that spends its key, so a quit in the lid's flight loses neither.
        ChestRoom.Instance.OpenedCard();
        reward.GiveUnshown();
        reward.Rewarded(ChestRoom.Source);
        Vibrator.Vibrate(TapPulse);
        // A chest that is opened again makes room for its new reward.
        shown?.Destroy();
        ChestDisplayAnimator.DoOpenAnimation(() => Show(reward));
    }

    private void Show(Reward reward)
    {
        shown = reward.Show3DReward(RewardPoint.Position, RewardAnimation.ChestRoom3D);
        if (shown?.Get<Card3D>() is { } card)
        {
            card.Init(reward.GetIcon(), reward.GetText());
            card.SetCameraPoint(ChestCameraInstance.Instance.Owner);
        }
        shown?.SetParent(Owner);
    }
}
