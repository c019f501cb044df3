namespace Velto.Meta;

/// <summary>A key to the triple-key chest.</summary>
public sealed class TripleKeyReward : Reward
{
    // The key counter projects the point back onto the screen, so any depth off the camera's plane would do.
    private const float Depth = -40;

    public override SceneObject? Give3DReward(Vector3 position, RewardAnimation effectType, Action<float>? onDone = null)
    {
        GiveReward(position, doAnimation: true, onDone);
        return null;
    }

    public override bool GiveReward(Vector3 position, bool doAnimation, Action<float>? onDone = null)
    {
        if (doAnimation) Msg.QueueMsg(new Key_CollectedMsg(Camera.Main.ScreenToWorld(position.AsVector2(), Depth)));
        else KeysManager.CollectedKeys++;
        onDone?.Invoke(doAnimation ? 1 : 0);
        Msg.QueueMsg(new Reward_Msg("TripleKeys", 1));
        return true;
    }

    public override bool StillAvailable() => KeysManager.CollectedKeys < KeysManager.FullSet;

    public override string GetRewardType() => "Key";

    public override string GetRewardDisplayName() => "Key";

    public override void Displayed(string from) => Msg.QueueMsg(new Reward_Key_Displayed(from));

    public override void Rewarded(string from) => Msg.QueueMsg(new Reward_Key_Rewarded(from));

    public override void Declined(string from) => Msg.QueueMsg(new Reward_Key_Declined(from));
}
