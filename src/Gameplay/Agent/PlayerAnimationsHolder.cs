namespace Velto.Gameplay;

/// <summary>The move of each direction, as equipped when the level started.</summary>
public sealed class PlayerAnimationsHolder : Component
{
    private readonly Dictionary<jumpDirection, AnimationData> animationlayerIndex = [];

    public AnimationData GetData(jumpDirection swipe) => animationlayerIndex[swipe];

    protected override void OnStart() => Msg.AddListener<Game_GameStarted>(Fill);

    private void Fill()
    {
        foreach (var sector in SwipeSector.All) animationlayerIndex[sector.Direction] = Equipment.MoveOf(sector.Slot);
    }
}
