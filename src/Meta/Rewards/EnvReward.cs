/*
 * Presents the next location as a reward: EnvManager supplies it, a card stands for it in the safe
 * scene, and the messages report it.
 */
namespace Velto.Meta;

/// <summary>Announces the next location. Giving it does nothing: the player gets there by finishing the mission.</summary>
public sealed class EnvReward : Reward
{
    private EnvData? envData;

    /// <summary>
    /// Asked for once and kept, so icon, name and messages agree until ResetReward clears it.
    /// </summary>
    public EnvData MyEnvData => envData ??= EnvManager.Instance.GetNextEnv();

    public override SceneObject? Give3DReward(Vector3 position, RewardAnimation effectType, Action<float>? onDone = null) =>
        effectType == RewardAnimation.SafeScene ? GiveAsCard(position, onDone) : null;

    public override SceneObject? Show3DReward(Vector3 position, RewardAnimation effectType) =>
        effectType == RewardAnimation.SafeScene ? ShowAsCard(position) : null;

    /// <summary>
    /// Reports success without calling onDone, so callers, Give3DReward's among them, must not wait
    /// for it.
    /// </summary>
    public override bool GiveReward(Vector3 position, bool doAnimation, Action<float>? onDone = null) => true;

    public override Sprite GetIcon() => MyEnvData.Icon;

    /// <summary>
    /// The next use asks EnvManager again.
    /// </summary>
    public override void ResetReward() => envData = null;

    public override bool StillAvailable() => true;

    public override string GetRewardType() => "New Location";

    public override string GetRewardDisplayName() => MyEnvData.Name;

    public override void Displayed(string from) => Msg.QueueMsg(new Reward_Env_Displayed(MyEnvData, from));

    public override void Rewarded(string from) => Msg.QueueMsg(new Reward_Env_Rewarded(MyEnvData, from));

    public override void Declined(string from) => Msg.QueueMsg(new Reward_Env_Declined(MyEnvData, from));
}
