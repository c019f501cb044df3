namespace Velto.Meta;

/// <summary>The mark that takes the offers' place when a whole set of moves is owned.</summary>
public sealed class ShopSetCompleteButton : Singleton<ShopSetCompleteButton>
{
    public required SceneObject SetButton { get; init; }

    public void EnableButton()
    {
        SetButton.SetActive(true);
        ShopDescription.Instance.SetCompletedButtonActive();
    }

    public void DisableButton() => SetButton.SetActive(false);
}
