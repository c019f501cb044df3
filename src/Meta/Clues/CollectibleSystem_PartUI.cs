namespace Velto.Meta;

/// <summary>The slot of one clue: locked, filled, or filling now because the clue was just found.</summary>
public sealed class CollectibleSystem_PartUI : Component
{
    public required CollectibleUIFill Filler { get; init; }
    public required SceneObject PartParent { get; init; }
    public required Image PartIcon { get; init; }
    public required Sprite LockedIcon { get; init; }

    public Env_Collectible_Type? Data { get; private set; }

    public void SetCollectible(Env_Collectible_Type clue)
    {
        Data = clue;
        if (clue.Locked) PartIcon.Sprite = LockedIcon;
        else if (clue.ShouldDoAnimation) Filler.Fill(clue.Icon, () => CollectibleManager.Instance.AnimationComplete(clue.MyType));
        else if (clue.Unlocked) Filler.ForceFill(clue.Icon);
    }
}
