/*
 * Checks the landing page as a player sees it: the row of level dots, its scrolling, the reward
 * section that fills after a win, and widgets that must not cover one another. The games start
 * from a save at a chosen level and run for real frames, because most results show only after an
 * animation has ended. The overlap tests turn widgets into screen rectangles with OnScreen and
 * intersect them, and Seen leaves out graphics that are invisible at that moment.
 */
namespace Velto.Tests;

public sealed class LandingPageTests
{
    /// <summary>
    /// Three dots follow the current level in each row, a gift counting as one. At level 7 the
    /// finished dots are 04, 05, the gift and 06, which makes 4.
    /// </summary>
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
        // The two resting places differ because the row scrolls in only the first time, but
        // RestingPlace demands both times that dot 02 ends in the middle of the screen.
        Assert.Equal(-82, RestingPlace());
        game.Relaunch();
        game.RunToGameScene();
        Assert.Equal(0, RestingPlace());

        float RestingPlace()
        {
            // Three seconds let any scrolling end before positions are read.
            game.Run(3);
            var middle = game.Scene.Active<LevelDotDisplay>().Single(dot => MathF.Abs(dot.Owner.Position.X - Screen.Width / 2f) < 1);
            Assert.Equal(("02", false), (middle.ThicklevelNumber.Value, middle.IsCompleted));
            return game.Scene.Active<LevelsScrollView>().Single().Grid.AnchoredPosition.X;
        }
    }

    [Fact]
    public void NothingOnTheLandingPagePassesOverTheCashCounterOrTheBannerAsItComesAndGoes()
    {
        using var game = TestGame.AtLevel(2, "DailyReward_Enabled=false");
        var (frames, over) = (0, new List<string>());
        // Runs after each step of the game, so an overlap that lasts a single frame of an opening
        // or closing animation is caught as well. Frames without the landing page are not counted.
        game.Stepped += () =>
        {
            if (UIManager.Existing?.Menus[0] is not { ActiveInHierarchy: true } landing) return;
            frames++;
            var banner = game.Scene.Active<PlaceholderAds>().Single().Banner;
            // Collected anew each frame, because the counter and the banner can be switched off or
            // move, and a hidden one cannot be covered.
            var above = new[] { game.Scene.Find("Cash Counter")!, banner }.Where(part => part.ActiveInHierarchy).Select(OnScreen).ToList();
            foreach (var graphic in landing.GetAllInChildren<Graphic>().Where(Seen))
            {
                var area = OnScreen(graphic.Owner);
                if (above.Any(part => !area.Within(part).IsEmpty)) over.Add($"{graphic.Owner.Path} at frame {game.Game.Clock.Frame}");
            }
        };

        // Playing one level and declining the offers brings the landing page up a second time, and
        // Start then makes it close while the hook is still watching.
        new Bot(game).PlayLevel();
        game.DeclineToNextLevel();
        game.Run(1);
        game.Press("Start");
        game.Run(1);

        // The second landing of a run shows its briefing whole from the first frame, and the first one closes again.
        Assert.True(frames > 60, $"The landing page was up for only {frames} frames.");
        Assert.Empty(over.Distinct());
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

        // Won comes before Initialize, which then plays the fill of one second. Half a second in,
        // Start is still held back; after one and a half it is free, and the next section, still
        // empty, reads 9.
        first.Won();
        first.Initialize(8);
        game.Run(0.5f);
        Assert.False(game.CanPress("Start"));
        game.Run(1);
        Assert.True(game.CanPress("Start"));
        Assert.Equal((1, 0, "9"), (first.Image.FillAmount, first.NextSection!.Image.FillAmount, first.NextSection.LevelText.Value));

        // With no Initialize after it, this win stays marked in the store.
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
        // With the first showing marked as over, the panel opened next is the one between levels,
        // whose card is measured below.
        VesselFlags.FirstShow.Value = false;
        VesselUIPanel.Instance.OpenPanel();
        game.Run(1);

        var invitation = VesselUIPanel.Instance.BetweenLevels.Owner;
        // The card is grown by a margin that follows the canvas scale, so a button that all but
        // touches it fails at each of the window sizes.
        var card = OnScreen(invitation).Grown(4 * Canvas.Scale);
        var others = game.Scene.Active<Button>().Except(invitation.GetAllInChildren<Button>())
            .SelectMany(button => button.Owner.GetAllInChildren<Image>()).ToList();
        // Makes sure that the list holds the badge in question, since the check of all images
        // would pass on an empty list.
        Assert.Contains(others, image => image.Owner.Name == "VIP Offer");
        Assert.All(others, image => Assert.True(card.Within(OnScreen(image.Owner)).IsEmpty, image.Owner.Name));
    }

    // Whatever a player could see of it: switched on, not faded out, and not an empty text.
    private static bool Seen(Graphic graphic)
    {
        if (!graphic.Enabled || !graphic.Owner.ActiveInHierarchy || graphic.Alpha <= 0 || graphic is Text { Value: "" }) return false;
        // Starts at the graphic itself and climbs to the root, since one fully faded group
        // anywhere above hides everything inside it.
        for (var above = graphic.Owner; above != null; above = above.Parent)
        {
            if (above.Get<CanvasGroup>() is { Alpha: <= 0 }) return false;
        }
        return true;
    }

    private static Area OnScreen(SceneObject widget)
    {
        var area = UIRect.AreaOf(widget);
        // Sorting the two corners again keeps Min below Max when a transform mirrors the widget or
        // turns it upside down.
        var (min, max) = (widget.TransformPoint(new(area.Min, 0)).AsVector2(), widget.TransformPoint(new(area.Max, 0)).AsVector2());
        return new(Vector2.Min(min, max), Vector2.Max(min, max));
    }
}
