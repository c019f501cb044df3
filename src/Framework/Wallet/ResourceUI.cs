namespace Velto.Framework;

/// <summary>A counter on screen that follows the wallet.</summary>
public sealed class ResourceUI : Component
{
    public ResourceType ResourceType { get; init; }
    public required Text ResourceText { get; init; }
    public required Image ResourceIcon { get; init; }
    public AuthoredEvent OnResourceChangedEvent { get; init; } = new();

    protected override void OnEnable() => Show();

    protected override void OnStart()
    {
        Msg.AddListener<Resource_ResourceChangedMsg>(OnResourceChanged);
        if (ResourceManager.Existing is { } wallet) ResourceIcon.Sprite = wallet.GetIcon(ResourceType);
    }

    // The wallet is asked rather than the message, which may be an old one replayed from the last scene.
    private void OnResourceChanged(Resource_ResourceChangedMsg change)
    {
        if (change.ResourceType == ResourceType) Show();
        OnResourceChangedEvent.Invoke();
    }

    private void Show()
    {
        var held = ResourceType == ResourceType.Cash ? PlusSystem.HeldBack : 0;
        ResourceText.Value = $"{(ResourceManager.Existing?.GetResource(ResourceType) ?? 0) - held}";
    }
}
