/*
 * Follows the words of praise from the moment they are drawn until they vanish or fall apart.
 * Stepped handlers watch each frame while a Bot plays, and the assertions run afterwards on what
 * was gathered. Two tests take the letters' areas from the frame's draw lists, which shows what is
 * really on the screen and not just what is active in the scene. The third follows the height of
 * the broken pieces until the scene reloads.
 */
namespace Velto.Tests;

public sealed class PraiseTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(360, 640)]
    [InlineData(1280, 720)]
    public void NoWordIsEverDrawnOverTheLevelCaptionOrTheBar(int width, int height)
    {
        using var game = TestGame.AtLevel(3);
        (game.Game.Display.Width, game.Game.Display.Height) = (width, height);
        var (frame, drawn, covering) = (new Frame(), 0, new List<string>());
        game.Stepped += () =>
        {
            // The list pattern requires exactly one active caption, so frames without one, as
            // during loading, are passed over.
            if (!Swiping.InLevel || game.Scene.Active<TechUI_LevelText>() is not [var caption]) return;
            frame.Fill(game.Game);
            foreach (var word in DrawnWords(game, frame))
            {
                drawn++;
                foreach (var part in new[] { caption.Owner, caption.Owner.Parent!.Find("Bar")! })
                {
                    if (!ScreenArea(part).Within(word).IsEmpty) covering.Add($"{part.Name} at frame {game.Game.Clock.Frame}");
                }
            }
        };

        new Bot(game).PlayLevel();

        // Without this floor the test would also pass if no praise had been drawn or recognised.
        Assert.True(drawn > 100, $"Only {drawn} letters of praise were drawn.");
        Assert.Empty(covering);
    }

    [Fact]
    public void AWonLevelsWordIsGoneWhenTheEndScreenOpens()
    {
        // Without a clue the ending laser's swipe is praised too, and its word stands when the level is won.
        using var game = TestGame.AtLevel(2, "Clues_Enabled=false");
        var (frame, standing, seenBehind) = (new Frame(), 0, 0);
        // Counts the words at the very moment the level ends, which proves that there was
        // something to clear away.
        Msg.AddListener<Game_GameEnded>(() => standing = game.Scene.Active<FeedBackText>().Count);
        game.Stepped += () =>
        {
            if (!UIManager.Instance.Menus[2].ActiveSelf) return;
            frame.Fill(game.Game);
            seenBehind += DrawnWords(game, frame).Count;
        };

        new Bot(game).PlayLevel();
        game.DeclineUntil("Decline");

        Assert.True(standing > 0, "No word stood when the level was won.");
        Assert.Equal(0, seenBehind);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALostLevelsWordFallsApartUntilTheReload(bool tackled)
    {
        // Marks the prop hint as already seen, so that no hint stops time before the first prop is
        // met.
        using var game = TestGame.AtLevel(tackled ? 3 : 2, store => store.SetInt("Props_DidViewFTUE", 1));
        if (tackled) TripOverTheFirstProp(new Bot(game));
        else new Bot(game).PlayLevel(win: false);
        var word = game.Scene.FindAll<FeedBackText>()[^1].Text.Owner;
        game.RunUntil(() => word.Children.Count > 0);
        var pieces = word.Children.ToList();
        var (heights, scene) = (new List<float[]>(), game.Scene.LoadCount);
        game.Stepped += () =>
        {
            // Stops recording once another scene has loaded, since the pieces belong to the old
            // one.
            if (game.Scene.LoadCount == scene) heights.Add([.. pieces.Select(piece => piece.Position.Y)]);
        };

        game.DeclineToNextLevel();

        Assert.NotEmpty(pieces);
        var first = heights[0];
        for (var i = 0; i < pieces.Count; i++)
        {
            var fell = heights.Select(frame => frame[i]).ToList();
            var dropping = pieces[i].Name.EndsWith("Lower") || tackled;
            // After a laser's cut only the lower halves drop by more than 5 units; after a tackle
            // all pieces do.
            Assert.Equal(dropping, fell[^1] < first[i] - 5);
            // Each height is paired with the next one: a piece may rest or fall but never rise,
            // with 0.001 allowed for rounding.
            Assert.All(fell.Zip(fell.Skip(1)), step => Assert.True(step.Second <= step.First + 0.001f));
        }
    }

    private static void TripOverTheFirstProp(Bot bot)
    {
        bot.PlayUntil(() => Swiping.NextLaser?.Owner.GetInChildren<TackleObject>() != null);
        var prop = bot.Driver.WaitForLaser();
        // Picks a swipe that the prop's openings do not allow, so the agent is sure to run into
        // it.
        bot.Driver.Swipe(Swiping.Others(prop.OpenNow())[0]);
        bot.Driver.RunUntil(() => !Swiping.InLevel);
    }

    /// <summary>Where the letters of praise are drawn on the screen, one area a letter.</summary>
    private static List<Area> DrawnWords(GameDriver game, Frame frame)
    {
        var praise = game.Game.Assets.Load<Material>("materials/praise");
        var areas = new List<Area>();
        // Views with a target draw into a texture; only those without one reach the screen.
        foreach (var view in frame.Views.Where(view => view.Target == null))
        {
            foreach (var draw in view.Solids.Concat(view.Blended).Where(draw => draw.Material == praise))
            {
                var box = draw.Mesh.Bounds.Transformed(draw.World);
                // The bits of i choose the corner, so i = 5 gives the largest X, the smallest Y
                // and the largest Z. All eight are needed because perspective can make any of them
                // the outermost.
                var corners = Enumerable.Range(0, 8).Select(i => OnScreen(view, new(
                    (i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y, (i & 4) == 0 ? box.Min.Z : box.Max.Z))).ToList();
                areas.Add(new Area(
                    new(corners.Min(corner => corner.X), corners.Min(corner => corner.Y)),
                    new(corners.Max(corner => corner.X), corners.Max(corner => corner.Y))));
            }
        }
        return areas;
    }

    private static Vector2 OnScreen(DrawList view, Vector3 world)
    {
        var clip = Vector4.Transform(new Vector4(world, 1), view.ViewProjection);
        // Dividing by W gives -1 to 1 across the view, which is brought to 0 to 1 and then to
        // pixels: 0 on a screen 540 wide becomes 270.
        return (new Vector2(clip.X, clip.Y) / clip.W * 0.5f + new Vector2(0.5f)) * Screen.Size;
    }

    private static Area ScreenArea(SceneObject part)
    {
        var area = UIRect.AreaOf(part);
        var (min, max) = (part.TransformPoint(new(area.Min, 0)).AsVector2(), part.TransformPoint(new(area.Max, 0)).AsVector2());
        // Sorts the corners again, as a transform that mirrors or turns the part can swap them.
        return new(Vector2.Min(min, max), Vector2.Max(min, max));
    }
}
