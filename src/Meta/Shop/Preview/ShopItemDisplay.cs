namespace Velto.Meta;

/// <summary>The preview's camera, the place where its models stand, and the models made so far.</summary>
public sealed class ShopCameraDisplayParam
{
    public required SceneObject Camera { get; init; }
    public required SceneObject PlayerPoint { get; init; }

    public List<SceneObject> Objects { get; } = [];
}

/// <summary>How one kind of item is shown: live in the shop's preview, and as an icon.</summary>
public abstract class ShopItemDisplay : Asset
{
    public Vector3 CameraPosition { get; init; }
    public Framing Framing { get; init; } = new();

    public abstract Texture Portray(ShopItem item);

    public abstract void OnDisplayItem(ShopItem item, ShopCameraDisplayParam stage);

    public virtual void CleanUp(ShopItem item, ShopCameraDisplayParam stage)
    {
        Msg.QueueMsg(new Player_PlayerDestroyedMsg());
        foreach (var model in stage.Objects) model.Destroy();
        stage.Objects.Clear();
    }

    public void SetUp(ShopCameraDisplayParam stage) => stage.Camera.LocalPosition = CameraPosition;

    public void DisplayItem(ShopItem item, ShopCameraDisplayParam stage)
    {
        SetUp(stage);
        OnDisplayItem(item, stage);
    }

    /// <summary>Stands a skin on the stage, facing the camera.</summary>
    protected static SceneObject Stand(Template skin, ShopCameraDisplayParam stage)
    {
        var model = skin.Instantiate(stage.PlayerPoint);
        model.LocalEulerAngles = new(0, 180, 0);
        stage.Objects.Add(model);
        return model;
    }
}
