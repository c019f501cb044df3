namespace Velto.Meta;

/// <summary>Where a reward is being given in the world.</summary>
public enum RewardAnimation { ChestRoomUI, ChestRoom3D, SafeScene }

/// <summary>Something a screen can show, give and report. <c>from</c> names that screen.</summary>
public abstract class Reward : Asset
{
    public Sprite? Icon { get; init; }

    /// <summary>Gives the reward as an object in the world, and returns that object if there is one.</summary>
    public abstract SceneObject? Give3DReward(Vector3 position, RewardAnimation effectType, Action<float>? onDone = null);

    /// <summary>Gives the reward from a screen point. The callback is told, at once or never, how many seconds to wait.</summary>
    public abstract bool GiveReward(Vector3 position, bool doAnimation, Action<float>? onDone = null);

    /// <summary>Gives the reward now; no counter shows it until <see cref="ShowReward"/> or <see cref="Show3DReward"/> does.</summary>
    public virtual void GiveUnshown() => GiveReward(Vector3.Zero, doAnimation: false);

    /// <summary>Shows from a screen point, as an animated give does, a reward that <see cref="GiveUnshown"/> gave.</summary>
    public virtual void ShowReward(Vector3 position) { }

    /// <summary>Shows in the world, as <see cref="Give3DReward"/> does, a reward that <see cref="GiveUnshown"/> gave.</summary>
    public virtual SceneObject? Show3DReward(Vector3 position, RewardAnimation effectType) => null;

    /// <summary>The caption in a chest; a reward without one is shown large.</summary>
    public virtual string GetTKCName() => GetText();

    public virtual Sprite? GetIcon() => Icon;

    public virtual string GetText() => "";

    /// <summary>Forgets what was drawn, so that the next use draws again.</summary>
    public virtual void ResetReward() { }

    public abstract bool StillAvailable();

    public abstract string GetRewardType();

    public abstract string GetRewardDisplayName();

    public abstract void Displayed(string from);

    public abstract void Rewarded(string from);

    public abstract void Declined(string from);

    protected SceneObject GiveAsCard(Vector3 position, Action<float>? onDone)
    {
        var card = ShowAsCard(position);
        GiveReward(position, doAnimation: false, onDone);
        return card;
    }

    protected static SceneObject ShowAsCard(Vector3 position) =>
        EffectsHolder.GetEffect(EffectType.Card).Instantiate(position, Quaternion.Identity);
}
