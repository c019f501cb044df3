/*
 * Runs long stretches of play under many conditions: each on/off setting reversed in turn, and
 * advertising that fails, stalls or is missing. Soak.Amount sets how far each run goes, short as a
 * rule and long when soaking.
 */
using static Velto.Engine.AdStage;

namespace Velto.Tests;

public sealed class EnduranceTests
{
    [Fact]
    public void ACareerGoesOnWithAnyOneSwitchFlipped()
    {
        var switches = TestGame.Options.Data.Document(SettingsTable.File)["entries"]!.Fields
            .Where(field => field.Value is DataScalar { Text: "true" or "false" })
            .Select(field => $"{field.Name}={field.Value.Text == "false"}");

        Soak.All(switches, flipped =>
        {
            using var game = TestGame.AtLevel(Soak.Amount(usually: 3, soaking: 0), flipped);
            CampaignVerb.Player(game, seed: 1).PlayUntil(() => GameManager.CurrentLevel >= Soak.Amount(usually: 6, soaking: 30));
        });
    }

    [Fact]
    public void TheMonkeyFindsAWayOnHoweverAdsBehave()
    {
        // Null keeps the ad service the game already has. The others are factories, so each run
        // gets its own instance and no state carries over.
        var services = new Dictionary<string, Func<IAdMediation>?>
        {
            ["local ads"] = null,
            ["failing ads"] = () => new ScriptedAds(DisplayFailed),
            ["stalling ads"] = () => new ScriptedAds { NeverStarts = true },
            ["no ads loaded"] = () => new ScriptedAds { Ready = false },
        };
        // Four services, two levels and one seed make 8 runs, or 40 with five seeds.
        var runs =
            from ads in services.Keys
            from level in new[] { 0, 23 }
            from seed in Enumerable.Range(1, Soak.Amount(usually: 1, soaking: 5))
            select (ads, level, seed: (ulong)seed);

        Soak.All(runs, run =>
        {
            using var game = new GameDriver(TestGame.Options with
            {
                Seed = run.seed,
                Save = store =>
                {
                    store.SetInt("CurrentLevel", run.level);
                    // Cash fits the level: none at level 0 and 6900 at level 23.
                    store.SetInt("Cash", run.level * 300);
                },
                Prepare = game => game.Services.Set(services[run.ads]?.Invoke() ?? game.Services.Get<IAdMediation>()),
            });
            Assert.True(new Monkey(game, run.seed).Play(60 * Soak.Amount(usually: 3, soaking: 60)), "The monkey is stuck.");
            Assert.True(game.Game.Store.GetInt("Cash") >= 0);
        });
    }
}
