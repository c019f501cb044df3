/*
 * Shows one entry of Menus at a time, driven by the game loop's messages. Game_GameStarted closes
 * the landing page and hands over to the level display. Game_GameEnded waits for its EndDelay,
 * then shows the end screen and passes control to the IEndSequence slot, if it is filled.
 */
namespace Velto.Framework;

/// <summary>Switches between the landing page, the level's display and the end of the level.</summary>
public sealed class UIManager : Singleton<UIManager>
{
    public const int LandingPage = 0;
    public const int LevelDisplay = 1;
    public const int EndOfLevel = 2;

    public required List<SceneObject> Menus { get; init; }
    public required Menu LandingPageClosingMenu { get; init; }
    public required Menu GamePlayMenu { get; init; }

    /// <summary>A typewriter text with the start effect has played since the launch.</summary>
    public static bool DidPlayStartEffect
    {
        get => Game.Current.Shared<Launch>().DidPlayStartEffect;
        set => Game.Current.Shared<Launch>().DidPlayStartEffect = value;
    }

    public void EnableMenu(int menu)
    {
        // Menus must follow the order of the constants above; an index outside the list turns
        // every menu off.
        for (var i = 0; i < Menus.Count; i++) Menus[i].SetActive(i == menu);
    }

    public void TurnOff()
    {
        foreach (var menu in Menus) menu.SetActive(false);
        LandingPageClosingMenu.ForceClose();
    }

    protected override void OnStart()
    {
        Msg.AddListener<Game_GameStarted>(OnGameStarted);
        Msg.AddListener<Game_GameEnded>(OnGameEnded);
        // Level 0 skips the landing page and asks for the start itself. The listeners are added
        // first, so that the Game_GameStarted sent in reply finds them.
        if (GameManager.CurrentLevel != 0) EnableMenu(LandingPage);
        else Msg.QueueMsg(new Game_StartGame());
    }

    private void OnGameStarted() => LandingPageClosingMenu.Close(ShowLevelDisplay);

    private void ShowLevelDisplay()
    {
        EnableMenu(LevelDisplay);
        GamePlayMenu.Open();
    }

    private void OnGameEnded(Game_GameEnded end) => Delay(end.EndDelay, ShowEnd);

    private void ShowEnd()
    {
        EnableMenu(EndOfLevel);
        var sequence = Game.Current.Slot<IEndSequence>();
        if (Configs.NoUI) sequence?.OpenContinueButton();
        else sequence?.GameEnded();
    }

    private sealed class Launch
    {
        public bool DidPlayStartEffect { get; set; }
    }
}
