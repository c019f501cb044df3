/*
 * Flattens play, results and menus into one stream of Reporting_GameSession_Msg, using a fixed
 * text or the text that the message brings.
 */
namespace Velto.Analytics;

/// <summary>Reports each step that the player takes through a level and its menus.</summary>
public sealed class GamePlayTracker : AreaTracker<GamePlayTracker>
{
    protected override void Listen()
    {
        // Sent while Listen runs, without waiting for a message.
        Send(Step("Session Started"));
        On<Game_GameStarted>(_ => Step("Game Started"));
        // This step, Win and Lose listen for reports that GameTracker sends, so they depend on its
        // level analytics being on.
        On<Reporting_Game_LevelRepeatedMsg>(_ => Step("Game Restarted"));
        On<Game_GameEnded>(_ => Step("Game Finished"));
        On<Reporting_Game_LevelWonMsg>(_ => Step("Win"));
        On<Reporting_Game_LevelLostMsg>(_ => Step("Lose"));
        On<Collectible_SpecimenCollected>(_ => Step("Clue Collected"));
        On<EndUI_Msg>(m => Step(m.Msg));
        On<OneMenu_MenuOpened>(m => Step(m.Msg));
        On<OneMenu_MenuClosed>(m => Step(m.Msg));
    }

    private static Reporting_GameSession_Msg Step(string text) => new(text);
}
