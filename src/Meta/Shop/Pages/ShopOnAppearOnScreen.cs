namespace Velto.Meta;

/// <summary>A piece of a list that is told when its page is turned to, and away from.</summary>
public abstract class ShopOnAppearOnScreen : Component
{
    public virtual void OnAppearOnScreen() { }

    public virtual void DisappearFromScreen() { }

    public void AppearOnScreen()
    {
        ShopSetCompleteButton.Instance.DisableButton();
        OnAppearOnScreen();
    }
}
