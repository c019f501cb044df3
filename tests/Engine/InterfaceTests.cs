/*
 * Drives the interface through whole frames: a test shows YAML children on a canvas, sends pointer
 * or key input, steps the game and reads the outcome. `Show` builds the screen and steps once
 * before anything is measured, `CountClicks` listens to its buttons, and `Draw` returns the
 * overlay's quads. Coordinates are pixels with y pointing up, in a window of 540 by 960 unless a
 * test resizes it. The driver lives for one test case.
 */
namespace Velto.Tests;

/// <summary>Layout, pointer events and drawing of the interface toolkit.</summary>
public sealed class InterfaceTests : IDisposable
{
    /// <summary>
    /// The centre of the 540 by 960 window, where a child lands that is given a size but no anchor.
    /// </summary>
    private static readonly Vector2 Middle = new(270, 480);

    private readonly GameDriver driver = TestGame.Empty();

    public void Dispose() => driver.Dispose();

    /// <summary>
    /// Worked through: `top` starts at (270, 960), and 80 down is 880. With pivot 0 the bottom-left
    /// corner sits at (10, 20), so half of 100 further is (60, 70). On a filled axis the size is
    /// added to the parent's, 540 - 40 = 500.
    /// </summary>
    [Theory]
    [InlineData("{ anchor: top, at: [0, -80], size: [300, 60] }", 270, 880, 300, 60)]
    [InlineData("{ anchor: bottom-left, at: [10, 20], size: 100, pivot: 0 }", 60, 70, 100, 100)]
    [InlineData("{ anchor: fill-bottom, at: [0, 25], size: [-40, 50] }", 270, 25, 500, 50)]
    [InlineData("fill", 270, 480, 540, 960)]
    public void RectanglesFollowTheirAnchorsAtAnyWindowSize(string rect, float x, float y, float width, float height)
    {
        // The image is inactive, yet its rectangle has to be right, also after the window doubles.
        var image = Show($"{{ active: false, rect: {rect}, components: [Image] }}").GetInChildren<Image>()!;
        Assert.Equal((new Vector2(x, y), new Vector2(width, height)), (image.ScreenCenter, image.Area.Size));

        (driver.Game.Display.Width, driver.Game.Display.Height) = (1080, 1920);
        driver.Step();
        Assert.Equal(new Vector2(x, y) * 2, image.ScreenCenter);
    }

    [Fact]
    public void AGridClosesTheGapOfAChildThatIsSwitchedOff()
    {
        var cells = Show("""
            { rect: { size: 300 }, components: [Layout: { flow: grid, columns: 2, spacing: 10, align: [0, 1] }],
              children: [{ rect: { size: 100 } }, { rect: { size: 100 } }, { rect: { size: 100 } }] }
            """).Children[0].Children;
        // Positions count from the centre of the 300 square. The top left cell is at -150 + 50 =
        // -100 and 150 - 50 = 100; the next is 100 + 10 further right or down.
        Assert.Equal([new(-100, 100, 0), new(10, 100, 0), new(-100, -10, 0)], cells.Select(cell => cell.LocalPosition));

        cells[0].SetActive(false);
        driver.Step();
        // The third cell takes the second place, since the second has moved up into the first.
        Assert.Equal(new(10, 100, 0), cells[2].LocalPosition);
    }

    [Fact]
    public void AClickIsAPressAndAReleaseOnTheButtonHoweverQuick()
    {
        var clicks = CountClicks(Show("{ rect: { size: 100 }, components: [Button] }"));
        // Three presses that must not count: released off the button, begun off the button, and
        // cancelled by `ReleaseAll` while still over it.
        driver.Drag(Middle, Vector2.Zero);
        driver.Drag(Vector2.Zero, Middle);
        driver.Game.Input.SetButton(true, Middle);
        driver.Game.Input.ReleaseAll();
        driver.Step(2);
        Assert.Equal(0, clicks());

        driver.Game.Input.SetButton(true, Middle);
        driver.Game.Input.SetButton(false, Middle);
        // Press and release arrive before a single frame has run. They are handed out in
        // successive frames, so two steps are needed to see both.
        driver.Step(2);
        Assert.Equal(1, clicks());
    }

    /// <summary>
    /// Later siblings lie on top, but only an image that blocks takes the press away. A blocking
    /// child of the button itself doesn't, and a canvas of higher order lifts the button above its
    /// sibling. In the last case the button is at the middle of the window, while its mask covers
    /// only 74 to 124 above it, so it is clipped away.
    /// </summary>
    [Theory]
    [InlineData(1, "{ components: [Button] }, { components: [Image] }")]
    [InlineData(0, "{ components: [Button] }, { components: [Image: { blocks: true }] }")]
    [InlineData(1, "{ components: [Button], children: [{ components: [Image: { blocks: true }] }] }")]
    [InlineData(1, "{ components: [Canvas: { order: 1 }, Button] }, { components: [Image: { blocks: true }] }")]
    [InlineData(0, "{ components: [Button: { interactable: false }] }")]
    [InlineData(0, "{ scale: 0, components: [Button] }")]
    [InlineData(0, "{ components: [CanvasGroup: { alpha: 0 }], children: [{ components: [Button] }] }")]
    [InlineData(0,
        "{ rect: { at: [0, 99], size: 50 }, components: [Mask], children: [{ rect: { at: [0, -99], size: 50 }, components: [Button] }] }")]
    public void OnlyAButtonInPlainSightTakesAPress(int expected, string children)
    {
        var clicks = CountClicks(Show(children));
        // The driver's list of buttons has to agree with what a real press can reach.
        Assert.Equal(expected, driver.Buttons().Count);
        driver.Click(Middle);
        Assert.Equal(expected, clicks());
    }

    [Fact]
    public void ADragTurnsOnePageAndDoesNotClickWhatItBeganOn()
    {
        var screen = Show("""
            { rect: { size: 400 }, components: [Mask, PagedScroll: { content: . }],
              children: [{ name: First, components: [Button] }, { name: Second, components: [Button] }] }
            """);
        var clicks = CountClicks(screen);
        // Of 400 pixels' width, 30 is too little to turn the page and 150 is enough. The second
        // -150 finds no further page and stays on the last.
        foreach (var (pixels, page) in new[] { (-30, "First"), (-150, "Second"), (-150, "Second"), (150, "First") })
        {
            driver.Drag(Middle, Middle + new Vector2(pixels, 0), frames: 10);
            driver.Run(1);
            // Exactly one button is listed because the mask hides the other page.
            Assert.Equal(page, Assert.Single(driver.Buttons()).Owner.Name);
        }
        // Both ends of these drags lie over the page area, so a plain press-and-release check
        // would have counted clicks.
        Assert.Equal(0, clicks());
    }

    [Fact]
    public void AListStopsAtItsEnd()
    {
        var list = Show("""
            { rect: { size: 400 }, components: [ScrollView: { content: ./Rows }],
              children: [{ name: Rows, rect: { anchor: top, size: [400, 500], pivot: [0.5, 1] } }] }
            """).GetInChildren<ScrollView>()!;
        driver.Drag(Middle, Middle + new Vector2(0, 80));
        driver.Run(1);
        // Rows of 500 in a view of 400 leave 100 to scroll. The drag covers only 80, so the list
        // has to run on after the release and then stop at 100.
        Assert.Equal(100, list.Offset);
    }

    [Fact]
    public void ATextFieldTakesKeysOnlyWhileItHasTheFocus()
    {
        var field = Show("{ rect: { size: 200 }, components: [Text, TextField: { display: ., maxLength: 4 }] }")
            .GetInChildren<TextField>()!;
        var entered = new List<string>();
        field.OnEndEdit.Add(entered.Add);
        driver.Game.Input.Type("no");
        // This step lets a frame handle the keys while the field has no focus, before the click
        // gives it.
        driver.Step();
        driver.Click(Middle);
        driver.Game.Input.Type("agents");
        driver.Step();
        // The limit of 4 cuts `agents` to `agen`, Backspace leaves `age`, and Enter hands that
        // over.
        driver.PressKeys(Key.Backspace);
        driver.PressKeys(Key.Enter);
        Assert.Equal(["age"], entered);
        Assert.Equal("age", field.Display.Value);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALongTextShrinksIntoItsRectangleAndKeepsItsColours(bool wrap)
    {
        Show($$"""
            { rect: { size: [200, 80] },
              components: [Text: { value: "Mind the <color=#FF0000>red</color> beams ahead", size: 60, outline: 0, wrap: {{wrap}} }] }
            """);
        var corners = Draw().Vertices;
        // The margin of 8 allows the letters' quads to reach slightly beyond the rectangle.
        var room = Area.Around(Middle, new(200, 80)).Grown(8);
        Assert.All(corners, corner => Assert.True(room.Contains(corner.Position.AsVector2())));
        // Only text on more than one line is taller than 40 here, so the height tells whether it
        // wrapped.
        Assert.Equal(wrap, corners.Max(corner => corner.Position.Y) - corners.Min(corner => corner.Position.Y) > 40);
        // Each letter is two triangles with corners of their own, six in all, which makes 18 red
        // corners.
        Assert.Equal("red".Length * 6, corners.Count(corner => corner.Color == new Color(1, 0, 0)));
    }

    [Theory]
    [InlineData("horizontal", 220, 430, 245, 530)]
    [InlineData("vertical", 220, 430, 320, 455)]
    [InlineData("radial", 270, 480, 320, 530)]
    public void AQuarterFilledImageCoversAQuarter(string fill, int left, int bottom, int right, int top)
    {
        Show($"{{ rect: {{ size: 100 }}, components: [Image: {{ sprite: art/icons/star, fill: {fill}, fillAmount: 0.25 }}] }}");
        // The full image spans 220 to 320 by 430 to 530. A quarter is 25 pixels along one axis, or
        // for `radial` the upper right square; rounding removes float noise before the bounds are
        // compared.
        var points = Draw().Vertices.Select(corner => Vector2.Round(corner.Position.AsVector2())).ToList();
        Assert.Equal((new Vector2(left, bottom), new Vector2(right, top)), (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max)));
    }

    [Fact]
    public void ButtonsWithIconsAndWordsDrawInOneBatchAndAllocateNothingAtRest()
    {
        Show("{ use: ui/button-video }, { use: ui/button-icon }, { use: ui/text, with: { text: Hello } }");
        var frame = new Frame();
        // The first fill may allocate while its buffers grow; only the second one is measured.
        frame.Fill(driver.Game);
        Assert.Single(frame.Overlay.Batches);

        var before = GC.GetAllocatedBytesForCurrentThread();
        frame.Fill(driver.Game);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void AllShippedArtPaintsSomething()
    {
        foreach (var name in TestGame.Options.Data.Names(".svg"))
        {
            // The name is passed as the message, so a failure tells which picture is blank.
            Assert.True(driver.Game.Assets.Load<Sprite>(name).Texture.Pixels.ContainsAnyExcept((byte)0), name);
        }
    }

    /// <summary>
    /// Returns a function, not a number, so that the caller reads the count as it stands later. It
    /// adds up all buttons found below the screen at the time of the call.
    /// </summary>
    private static Func<int> CountClicks(SceneObject screen)
    {
        var clicks = 0;
        foreach (var button in screen.GetAllInChildren<Button>()) button.OnClick.Add(() => clicks++);
        return () => clicks;
    }

    /// <summary>
    /// Takes one or more objects in YAML flow style, separated by commas, and returns the canvas
    /// above them, so a test's own objects begin at `Children[0]`.
    /// </summary>
    private SceneObject Show(string children)
    {
        var screen = driver.Add($"{{ components: [Canvas], children: [{children}] }}");
        driver.Step();
        return screen;
    }

    private QuadList Draw()
    {
        var frame = new Frame();
        frame.Fill(driver.Game);
        return frame.Overlay;
    }
}
