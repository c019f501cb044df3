namespace Velto.Tests;

public sealed class LandingPageTests
{
    [Theory]
    [InlineData(1, "01 02 03 04", 0)]
    [InlineData(4, "01 02 03 04 05 gift 06", 3)]
    [InlineData(7, "04 05 gift 06 07 08 09 10", 4)]
    public void TheDotsShowTheLevelsAroundTheCurrentOne(int level, string labels, int completed)
    {
        using var game = TestGame.AtLevel(level);
        game.Relaunch();
        game.RunToGameScene();
        var dots = game.Scene.Active<LevelDotDisplay>();

        Assert.Equal(labels, string.Join(' ', dots.Select(dot => dot.Gift.ActiveSelf ? "gift" : dot.ThinlevelNumber.Value)));
        Assert.Equal(completed, dots.Count(dot => dot.IsCompleted));
        Assert.DoesNotContain("99999", game.Texts());
    }

    [Fact]
    public void TheRowScrollsOntoTheCurrentLevelOnceInAnInstallation()
    {
        using var game = TestGame.AtLevel(2);
        Assert.Equal(-82, RestingPlace());
        game.Relaunch();
        game.RunToGameScene();
        Assert.Equal(0, RestingPlace());

        float RestingPlace()
        {
            game.Run(3);
            var middle = game.Scene.Active<LevelDotDisplay>().Single(dot => MathF.Abs(dot.Owner.Position.X - Screen.Width / 2f) < 1);
            Assert.Equal(("02", false), (middle.ThicklevelNumber.Value, middle.IsCompleted));
            return game.Scene.Active<LevelsScrollView>().Single().Grid.AnchoredPosition.X;
        }
    }

    [Fact]
    public void AWonSectionFillsOnceAndHoldsTheStartButtonBack()
    {
        using var game = TestGame.AtLevel(1);
        var first = game.Add("""
            components:
              - Image: { fillAmount: 0 }
              - Text
              - LevelRewardSection: { index: 0, image: ., levelText: ., nextSection: ./Next, fillLerp: { duration: 1 } }
            children:
              - { name: Next, components: [Image: { fillAmount: 0 }, Text, LevelRewardSection: { index: 1, image: ., levelText: . }] }
            """).Require<LevelRewardSection>();

        first.Won();
        first.Initialize(8);
        game.Run(0.5f);
        Assert.False(game.CanPress("Start"));
        game.Run(1);
        Assert.True(game.CanPress("Start"));
        Assert.Equal((1, 0, "9"), (first.Image.FillAmount, first.NextSection!.Image.FillAmount, first.NextSection.LevelText.Value));

        first.Won();
        Assert.Equal(1, game.Game.Store.GetInt("RewardSection1justCompleted", 0));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(360, 640)]
    [InlineData(1080, 1920)]
    [InlineData(1280, 720)]
    [InlineData(540, 1200)]
    public void TheWalletInvitationLeavesEveryButtonAndBadgeOfTheLandingPageClear(int width, int height)
    {
        using var game = TestGame.AtLevel(8, store => store.Delete("VesselDone"), NoCalendar);
        (game.Game.Display.Width, game.Game.Display.Height) = (width, height);
        game.Press("Not Now");
        VesselFlags.FirstShow.Value = false;
        VesselUIPanel.Instance.OpenPanel();
        game.Run(1);

        var invitation = VesselUIPanel.Instance.BetweenLevels.Owner;
        var card = OnScreen(invitation.Require<Image>()).Grown(4 * Canvas.Scale);
        var others = game.Scene.Active<Button>().Except(invitation.GetAllInChildren<Button>())
            .SelectMany(button => button.Owner.GetAllInChildren<Image>()).ToList();
        Assert.Contains(others, image => image.Owner.Name == "VIP Offer");
        Assert.All(others, image => Assert.True(card.Within(OnScreen(image)).IsEmpty, image.Owner.Name));
    }

    private static Area OnScreen(Widget widget) => new(
        widget.Owner.TransformPoint(new(widget.Area.Min, 0)).AsVector2(), widget.Owner.TransformPoint(new(widget.Area.Max, 0)).AsVector2());
}
