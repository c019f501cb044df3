namespace Velto.Meta;

/// <summary>The button that ends the end screen, or does what the message that opened it asked for.</summary>
public sealed class EndUI_ContinueButton : Component
{
    /// <summary>On the button's own object, which is authored hidden.</summary>
    public required UIAnimation OpenAnimation { get; init; }

    private Action? onDone;

    public void ButtonPressed()
    {
        // A callback leads to further views, which ask for the button again if they need it.
        if (onDone != null) OpenAnimation.Owner.SetActive(false);
        (onDone ?? EndingManager.Instance.ContinueButtonPressed)();
    }

    protected override void OnStart() => Msg.AddListener<ContinueButton_OpenMsg>(OpenButton);

    private void OpenButton(ContinueButton_OpenMsg message)
    {
        onDone = message.OnDone;
        OpenAnimation.Owner.SetActive(true);
        OpenAnimation.Open();
    }
}
