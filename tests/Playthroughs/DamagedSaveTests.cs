/*
 * Damages values in a real save and checks that the game still loads it and plays on. PlayedSave
 * makes the save once by playing to level 12; each run then spoils some keys in its own copy and
 * hands it to Play, which starts a game from it.
 */
using System.Text.Json.Nodes;

namespace Velto.Tests;

public sealed class DamagedSaveTests
{
    /// <summary>
    /// These are JSON fragments: a text where a number belongs, both ends of the int range, and a
    /// number too large for a float. One index picks from this list or from BadTexts, so both must
    /// have the same length.
    /// </summary>
    private static readonly string[] BadNumbers = ["\"seven\"", "-2147483648", "2147483647", "999999999", "1e40"];
    private static readonly string[] BadTexts = ["7", "\"{\\\"broken\"", "\"null\"", "\"{}\"", "\"[[]]\""];

    [Fact]
    public void TheGamePlaysOnWhateverAStoredValueHoldsAndKeepsTheOthers()
    {
        var career = PlayedSave();
        var keys = new[] { "ints", "floats", "strings" }
            .SelectMany(table => career[table]!.AsObject().Select(entry => (table, entry.Key))).ToList();

        // The short form damages a tenth of the keys at a time; the long one, each alone.
        var batches = Soak.Amount(usually: 10, soaking: keys.Count);
        Soak.All(from batch in Enumerable.Range(0, batches) from kind in Enumerable.Range(0, BadNumbers.Length) select (batch, kind), run =>
        {
            // With 10 batches, batch 3 takes the keys 3, 13, 23 and so on. With as many batches as
            // keys, each batch holds one.
            var damaged = keys.Where((_, index) => index % batches == run.batch).ToList();
            var save = JsonNode.Parse(SaveText(career))!;
            foreach (var (table, key) in damaged)
            {
                save[table]![key] = JsonNode.Parse((table == "strings" ? BadTexts : BadNumbers)[run.kind]);
            }
            var failure = Record.Exception(
                () => Play(save, intact: ((string[])["CurrentLevel", "Cash"]).Except(damaged.Select(entry => entry.Key))));
            Assert.True(failure == null, $"{string.Join(", ", damaged.Select(entry => entry.Key))}: {failure}");
        });
    }

    private static string SaveText(JsonNode save)
    {
        // The runs share one save, and a JsonNode may build its children lazily even when it is
        // only read, so runs side by side must not write it out together.
        lock (save) return save.ToJsonString();
    }

    private static JsonNode PlayedSave()
    {
        using var game = TestGame.AtLevel(0);
        CampaignVerb.Player(game, seed: 2).PlayUntil(() => GameManager.CurrentLevel >= 12);
        game.Quit();
        return JsonNode.Parse(File.ReadAllText(Path.Combine(game.ProfileFolder, "save.json")))!;
    }

    private static void Play(JsonNode save, IEnumerable<string> intact)
    {
        using var folder = new ScratchFolder();
        File.WriteAllText(folder.Save, save.ToJsonString());
        using var game = TestGame.Start(TestGame.Options with { Profile = folder.Path });
        // The undamaged values are checked before any play, since a level changes both.
        foreach (var key in intact) Assert.Equal((int)save["ints"]![key]!, game.Game.Store.GetInt(key));

        var (bot, loads) = (new Bot(game), game.Scene.LoadCount);
        bot.PlayLevel();
        // A new scene load and a running level together show that the game got past the end of the
        // first level.
        bot.PlayUntil(() => game.Scene.LoadCount > loads && Swiping.InLevel);
    }
}
