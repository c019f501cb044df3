namespace Velto.Gameplay;

public enum PlayerPointTypes
{
    RightHand, LeftHand, UpCeilingPoint, UpRightForwardPoint, UpLeftForwardPoint, LeftForwardPoint, RightForwardPoint, MiddleGroundPoint,
}

/// <summary>The named points on and around a skin. The newest skin answers, until a level starts with the agent's.</summary>
public sealed class PlayerPoints : Singleton<PlayerPoints>
{
    public required Dictionary<PlayerPointTypes, SceneObject> Dictionary { get; init; }

    public static SceneObject GetPoint(PlayerPointTypes type) => Instance.Dictionary[type];

    protected override void OnStart() => Msg.AddListener<Game_GameStarted>(TakeSlot);

    protected override void OnDestroy() => Msg.RemoveListener<Game_GameStarted>(TakeSlot);
}
