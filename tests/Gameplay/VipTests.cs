/*
 * Checks how the VIP levels are offered, played and left again without touching the career. Both
 * tests start from Uninvited, a game whose introduction has not been seen yet. The local Visit
 * plays one VIP level from its button to the return to normal play, and its two calls depend on
 * their order, because the introduction's button comes first and the offer only on the next visit.
 */
namespace Velto.Tests;

public sealed class VipTests
{
    [Fact]
    public void TheIntroductionOpensOncePastItsLevelAndTheOfferFollowsOnTheNextVisit()
    {
        using var game = Uninvited(7);
        game.Run(1);
        Assert.DoesNotContain("VIP LEVELS", game.Texts());

        // Level 7 is still too early. The number is changed in the store and the scene then loaded
        // anew, so that the introduction is decided afresh.
        game.Game.Store.SetInt("CurrentLevel", 8);
        game.LoadAs(new NormalGamePlay());
        game.Press("Later");
        game.Run(1);
        Assert.False(game.CanPress("VIP Offer"));

        game.LoadAs(new NormalGamePlay());
        game.RunUntil(() => game.CanPress("VIP Offer"));
        Assert.DoesNotContain("VIP LEVELS", game.Texts());
    }

    [Theory]
    [InlineData("Random", typeof(MatrixGamePlay), typeof(SquidGamePlay))]
    [InlineData("Floating", typeof(FloatingGameplay), typeof(FloatingGameplay))]
    public void AVipLevelWonOrLostLeavesTheCareerWhereItWas(string name, Type first, Type second)
    {
        using var game = Uninvited(8, $"VipLevel_Name={name}");
        var bot = new Bot(game);

        Visit("Play VIP", first, win: true);
        Visit("VIP Offer", second, win: false);

        void Visit(string button, Type mode, bool win)
        {
            // The count is taken before the press, so the wait cannot end on a load that is
            // already over.
            var loads = game.Scene.LoadCount;
            game.Press(button);
            game.RunUntil(() => game.Scene.LoadCount > loads);
            game.Run(1);
            Assert.IsType(mode, GameplayManager.GamePlay);
            Assert.Contains("CLASSIFIED", game.Texts());
            Assert.False(game.CanPress("VIP Offer"));

            var reports = new List<string>();
            Msg.AddListener<Vip_LevelStarted>(started => reports.Add(started.Name));
            Msg.AddListener<Vip_LevelEnded>(ended => reports.Add($"{ended.Name} {ended.Win}"));

            bot.PlayLevel(win);
            game.Step(2);
            // One start and one end, in that order and under the mode's type name, so a doubled
            // report fails too.
            Assert.Equal([mode.Name, $"{mode.Name} {win}"], reports);
            Assert.Equal("Classified", game.Scene.FindAll<TechUI_LevelText>().Single().LevelText.Value);
            Assert.Equal(win, GameManager.Instance.DidWin);
            Msg.QueueMsg(new Game_RestartGame());
            game.Run(1);
            Assert.IsType<NormalGamePlay>(GameplayManager.GamePlay);
            Assert.Equal(8, GameManager.CurrentLevel);
        }
    }

    /// <summary>
    /// Deletes the mark that the introduction was seen, and adds NoCalendar to whatever settings
    /// the test passes.
    /// </summary>
    private static GameDriver Uninvited(int level, params string[] settings) =>
        TestGame.AtLevel(level, store => store.Delete("Vip_DidViewPopUp"), [.. settings, NoCalendar]);
}
