namespace Velto.Framework;

/// <summary>Covers the menus while the services are out of reach. It never interrupts a level.</summary>
public sealed class NoInternetMenu : Component
{
    public required SceneObject ViewObject { get; init; }

    private bool active = true;

    public static bool HasInternet() => Game.Current.Services.Get<INetwork>().IsReachable;

    public void OnButtonPressed() => ViewObject.SetActive(!HasInternet());

    protected override void OnStart()
    {
        Msg.AddListener<Game_GameStarted>(() => active = false);
        Msg.AddListener<Game_GameEnded>(() => active = true);
    }

    protected override void Update()
    {
        if (active) OnButtonPressed();
    }
}
