namespace Velto.Meta;

/// <summary>A move is played, again and again, by the equipped skin.</summary>
public sealed class AnimationShopItemDisplay : ShopItemDisplay
{
    public required Template Mannequin { get; init; }

    /// <summary>The share of a move at which its icon is taken.</summary>
    public float HeldAt { get; init; }

    public override Texture Portray(ShopItem item) => Portrait.Of(Mannequin, Framing, body => Pose(body.Require<Animator>(), MoveOf(item)));

    public override void OnDisplayItem(ShopItem item, ShopCameraDisplayParam stage)
    {
        var (skin, move) = (Stand(Equipment.ViewOf(ShopItemType.Skin), stage), MoveOf(item));
        var animator = skin.GetInChildren<Animator>()!;
        animator.SetLayerWeight(move.LayerIndex, 1);
        animator.Play(move.AnimName, move.LayerIndex);

        // A move dodges to the side by a body's length, which would carry him off the podium.
        skin.Add(new HeldInPlace { Hips = animator.GetBone(animator.Controller!.Skeleton.BoneNames[0]) });
        skin.Require<PlayerTrail>().SetTrail(fakeMoving: false);
    }

    private static AnimationData MoveOf(ShopItem item) => item.ViewObject.Prototype.Require<AnimationData>();

    // The bare clip, since the move's own state would set off its effects and messages.
    private void Pose(Animator animator, AnimationData move)
    {
        var controller = animator.Controller!;
        var state = new AnimatorState { Clip = controller.Layers[move.LayerIndex].States[move.AnimName].Clip };
        animator.Controller = new() { Skeleton = controller.Skeleton, Layers = [new() { States = new() { [move.AnimName] = state } }] };
        animator.Play(move.AnimName, 0, HeldAt);
        animator.Advance(0);
    }
}
