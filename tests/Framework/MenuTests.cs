/*
 * Runs interface animations by stepping a driver through time and checking both what is visible
 * and how often the completion callback came. Element builds a single animation on an image, and
 * Group builds a menu or chain over two children, A and B, that scale in 0.1 s. The tests then
 * open, close or force them and read the result just before and just after a boundary.
 */
namespace Velto.Tests;

/// <summary>The elements that screens open and close, and the menus that play them.</summary>
public sealed class MenuTests : IDisposable
{
    private readonly GameDriver driver = TestGame.Empty();

    /// <summary>
    /// The test runner makes a new instance for each test, so this count and the driver start
    /// fresh.
    /// </summary>
    private int calls;

    public void Dispose() => driver.Dispose();

    [Theory]
    [InlineData("ImageAlphaUIAnimation: { image: ., alphaLerp: { duration: 0.5 } }")]
    [InlineData("FillImageUIAnimation: { image: ., lerp: { duration: 0.5 } }")]
    [InlineData("ImageChangeColorUIAnimation: { image: ., openColor: white, closeColor: clear, colorLerp: { duration: 0.5 } }")]
    [InlineData("ScaleUIAnimation: { scaleLerp: { duration: 0.5 } }")]
    [InlineData("ScaleUIOpenCloseAnimation: { openLerp: { duration: 0.5 }, closeLerp: { duration: 0.5 } }")]
    [InlineData("AnchorPositionUIAnimation: { objectToMove: ., closePosition: [-1, 0, 0], movementLerp: { duration: 0.5 } }")]
    public void ATimedElementRunsBothWaysAndCallsBackOnceAtEachEnd(string component)
    {
        var element = Element(component);
        var (owner, image) = (element.Owner, element.Owner.Require<Image>());
        element.ForceOpen();

        // The second run starts from inside the first one's callback.
        element.Close(() => element.Open(Count));
        // At 0.48 s the 0.5 s close is almost done. Another 0.27 s makes 0.75 s, the middle of the
        // reopening, where a smoothed run is near one half.
        driver.Run(0.48f);
        Assert.InRange(Openness(), 0, 0.02f);
        driver.Run(0.27f);
        Assert.InRange(Openness(), 0.35f, 0.65f);
        Assert.Equal(0, calls);
        driver.Run(1);
        Assert.Equal((1f, 1), (Openness(), calls));

        // Each component under test changes one of these factors and leaves the rest at 1, so the
        // product is 0 when closed and 1 when open. The slide's closed X of -1 also gives 0.
        float Openness() => image.Alpha * image.FillAmount * owner.LocalScale.X * (1 + owner.LocalPosition.X);
    }

    [Fact]
    public void ForcingDoesNotStopARunButANewRunReplacesItsCallback()
    {
        var element = Element("ScaleUIAnimation: { scaleLerp: { duration: 0.5 } }");
        element.Close(() => calls += 100);
        driver.Step(5);
        element.Open(Count);
        driver.Step(5);
        // Forcing sets the scale to zero for the moment, but the opening run goes on and finishes
        // at full size. The first callback's 100 never arrives, because Open replaced it.
        element.ForceClose();
        Assert.Equal(Vector3.Zero, element.Owner.LocalScale);
        driver.Run(1);
        Assert.Equal((Vector3.One, 1), (element.Owner.LocalScale, calls));
    }

    [Fact]
    public void ASlideThatIsAlreadyOpenIgnoresOpening()
    {
        var element = Element("AnchorPositionUIAnimation: { objectToMove: ., isOpen: true, openPosition: 50 }");
        element.Open(Count);
        driver.Run(2);
        // The request is dropped whole: the position does not move to 50 and the callback is not
        // called.
        Assert.Equal((Vector3.Zero, 0), (element.Owner.LocalPosition, calls));
    }

    [Fact]
    public void SpritesPlayInOrderAndTheLastStays()
    {
        // A sprite lasts 0.095 s, slightly less than the 0.1 s between checks, so rounding cannot
        // leave a change one check late. The callback comes after the last sprite has had its time
        // too.
        var element = Element("SpriteAnimationUIAnimation: { targetImage: ., frameRate: 0.095, sprites: [art/icons/key, art/icons/star] }");
        element.Open(Count);
        foreach (var expected in new[] { ("art/icons/key", 0), ("art/icons/star", 0), ("art/icons/star", 1), ("art/icons/star", 1) })
        {
            Assert.Equal(expected, (element.Owner.Require<Image>().Sprite!.Name, calls));
            driver.Run(0.1f);
        }
    }

    [Fact]
    public void TypingColoursBracketedLettersAndClosingTakesOverFromIt()
    {
        var element = Element("Text, TextTypingUIAnimation: { text: ., delay: 0.1, textColor: ff0000, textAsset: { text: 'a(bc)|d' } }");
        var text = element.Owner.Require<Text>();
        element.Open(Count);
        // The seven characters of the source, brackets and bar included, fit 0.1 s each: not done
        // at 0.65 s, done by 0.9 s. Bracketed letters are coloured one by one and the bar becomes
        // a line break.
        driver.Run(0.65f);
        Assert.Equal(0, calls);
        driver.Run(0.25f);
        Assert.Equal(("a<color=#FF0000>b</color><color=#FF0000>c</color>\nd", 1), (text.Value, calls));

        element.ForceClose();
        element.Open();
        // Closing straight after opening must stop the typing for good. The text is still empty a
        // second later, and the count of 2 is the first opening plus this close.
        element.Close(Count);
        driver.Run(1);
        Assert.Equal(("", 2), (text.Value, calls));
    }

    [Fact]
    public void AMenuKeepsToItsTimelineAndFinishesAtOnceWhenSwitchedOff()
    {
        var menu = Group(
            "Menu: { animations: [{ animation: ./A, finishTime: 0.3 }, { animation: ./B, startTime: 0.2, finishTime: 0.5 }] }");
        menu.Open(Count);
        // A runs from 0 and B from 0.2 s, so at 0.18 s only A has begun. The menu reports at its
        // last finishTime, 0.5 s, even though the elements need just 0.1 s each.
        driver.Run(0.18f);
        Assert.Equal([true, false], Grown(menu));
        driver.Run(0.3f);
        Assert.Equal([true, true], Grown(menu));
        Assert.Equal(0, calls);
        driver.Run(0.05f);
        Assert.Equal(1, calls);

        // A switched-off menu gets no time to run, so Open must call back within the call itself.
        menu.Owner.SetActive(false);
        menu.Open(Count);
        Assert.Equal(2, calls);
        Assert.Equal([true, true], Grown(menu));
    }

    [Fact]
    public void AChainClosesFromItsLastElementToItsFirst()
    {
        var chain = Group("MenuConsecutivePlay: { animations: [./A, ./B] }");
        chain.Close(Count);
        // B closes during the first 0.1 s and A during the next. At 0.15 s A is halfway and still
        // counts as grown.
        driver.Run(0.15f);
        Assert.Equal([true, false], Grown(chain));
        Assert.Equal(0, calls);
        driver.Run(0.15f);
        Assert.Equal([false, false], Grown(chain));
        Assert.Equal(1, calls);
    }

    [Fact]
    public void PagesShowOneAtATimeAndHideTheArrowAtEachEnd()
    {
        // Both pages share one component list through a YAML alias; "." still means the object
        // that carries it.
        var book = driver.Add("""
            components: [PageSystem: { pages: [./One, ./Two], prevArrow: ./Back, nextArrow: ./On }]
            children:
              - { name: One, components: &page [Page: { pageAnimation: . }, ActiveUIAnimation: { objectToActivate: . }] }
              - { name: Two, components: *page }
              - { name: Back }
              - { name: On }
            """);
        Assert.Equal(["One", "On"], Shown());
        book.Require<PageSystem>().ChangePage(true);
        Assert.Equal(["Two", "Back"], Shown());

        IEnumerable<string> Shown() => book.Children.Where(child => child.ActiveSelf).Select(child => child.Name);
    }

    /// <summary>
    /// True for an element that is partly open as well, so false means fully closed.
    /// </summary>
    private static bool[] Grown(UIAnimation group) => [.. group.Owner.Children.Select(child => child.LocalScale.X > 0)];

    private void Count() => calls++;

    /// <summary>
    /// The image comes first and the rect has a size, so the animations can point at their own
    /// object with ".".
    /// </summary>
    private UIAnimation Element(string components) =>
        driver.Add($"{{ rect: {{ size: 10 }}, components: [Image, {components}] }}").Require<UIAnimation>();

    private UIAnimation Group(string component) => driver.Add($$"""
        components: [{{component}}]
        children: [{ name: A, components: &grow [ScaleUIAnimation: { scaleLerp: { duration: 0.1 } }] }, { name: B, components: *grow }]
        """).Require<UIAnimation>();
}
