/*
 * Lets automatic players loose on whole stretches of the game to show that it can be played on,
 * won without a loss, and not brought to a halt by random input.
 */
namespace Velto.Tests;

public sealed class CampaignTests
{
    [Fact]
    public void ANewPlayerGetsPastTheWrittenLevels()
    {
        using var game = new GameDriver(TestGame.Options);
        var bot = CampaignVerb.Player(game, seed: 1);

        bot.PlayUntil(() => GameManager.CurrentLevel == 22);

        Assert.True(bot.Lost > 0);
    }

    [Fact]
    public void APlayerWhoSwipesForTheGapsNeverLoses()
    {
        using var game = TestGame.AtLevel(4, "VipLevel_Enabled=false");
        var bot = new Bot(game);
        var deaths = new List<string>();
        Msg.CustomStart += () => Msg.AddListener<Game_GameEnded>(end => deaths.AddRange(end.Success ? [] : [$"{end.Level}: {end.Text}"]));

        bot.PlayUntil(() => GameManager.CurrentLevel == 30);

        // Comparing joined text makes a failure list each lost level with its cause, which the
        // bare count below cannot do.
        Assert.Equal("", string.Join(", ", deaths));
        Assert.Equal(0, bot.Lost);
    }

    [Fact]
    public void TheGameOutlastsAMonkey()
    {
        using var game = TestGame.AtLevel(4);

        Assert.True(new Monkey(game, seed: 1).Play(seconds: 300));
    }
}
