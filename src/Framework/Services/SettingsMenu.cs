/*
 * Swaps the settings button for the pop-up and back, and passes links, consent and the banner on
 * to their services.
 */
namespace Velto.Framework;

/// <summary>The settings pop-up, whose privacy button reopens the ad service's consent flow.</summary>
public sealed class SettingsMenu : Component
{
    public required SceneObject SettingsButton { get; init; }
    public required SceneObject SettingsPopUp { get; init; }
    public required SceneObject PrivacyButton { get; init; }

    private static IAdMediation Mediation => Game.Current.Services.Get<IAdMediation>();

    public void Open() => Show(true);

    public void Close() => Show(false);

    public void OpenLink(string link) => Game.Current.Services.Get<IBrowser>().Open(link);

    public void PrivacyPolicy()
    {
        var dispatcher = Game.Current.Dispatcher;
        // A null error means the flow ended without one. The log is written through the
        // dispatcher, not directly in the service's callback.
        Mediation.ShowConsentFlow(error => dispatcher.Post(() => Log.Info(error ?? "The consent flow ended without an error.")));
    }

    public void OnGDPRClosed() => AdsManager.Instance.ShowBanner();

    protected override void OnStart() => PrivacyButton.SetActive(Mediation.ConsentFlow == ConsentFlowType.Detailed);

    /// <summary>
    /// The two objects get opposite states, so the button is out of the way exactly while the
    /// pop-up is open.
    /// </summary>
    private void Show(bool open)
    {
        SettingsPopUp.SetActive(open);
        SettingsButton.SetActive(!open);
    }
}
