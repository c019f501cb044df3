/*
 * Pins down the arithmetic behind timers, curve-driven lerps and shortened prices with exact
 * numbers.
 */
namespace Velto.Tests;

public sealed class InterpolationTests
{
    /// <summary>
    /// Progress is smoothed as 3t² - 2t³: 0.5 s of 2 s is t = 0.25, giving 0.1875 - 0.03125 =
    /// 0.15625. A duration of zero counts as finished at once.
    /// </summary>
    [Theory]
    [InlineData(2, 0.5f, 0.15625f, 0)]
    [InlineData(2, 1, 0.5f, 0)]
    [InlineData(2, 3, 1, 2)]
    [InlineData(0, 0, 1, 2)]
    public void ATimerSmoothsItsProgressAndFinishesOnEveryReadAfterTheEnd(float duration, float after, float expected, int calls)
    {
        using var game = TestGame.Empty();
        var finished = 0;
        var timer = new LerpTimer { Duration = duration };
        timer.Start(() => finished++);
        game.Run(after);
        Assert.Equal(expected, timer.Value, 0.001f);
        // The second read is deliberate: each read after the end calls back again, hence two
        // calls.
        Assert.Equal(expected, timer.Value, 0.001f);
        Assert.Equal(calls, finished);
    }

    [Fact]
    public void OnlyTheCurvedFormsFollowACurvePastTheirEnds()
    {
        var beyond = new Curve(Vector2.Zero, new(1, 1.5f));
        Assert.Equal(20, new FloatLerp { From = 10, To = 20, Curve = beyond }.GetValueUsingCurve(1));
        // At 1.5 the inner lerps give 17.5 and 22.5, and lerping those by 1.5 gives 25. The plain
        // two-value form above is held at 20.
        Assert.Equal(25, new ThreeFloatLerp { From = 10, Middle = 15, To = 20, Curve = beyond }.GetValueUsingCurve(1), 0.001f);
    }

    /// <summary>
    /// Numbers below 1000, negative ones of any size included, are printed whole; 123456 becomes
    /// 123.456 and rounds to 123.46K.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(-5000, "-5000")]
    [InlineData(1000, "1.00K")]
    [InlineData(123456, "123.46K")]
    [InlineData(1234567, "1.23M")]
    public void PricesAreShortened(int price, string expected) => Assert.Equal(expected, price.GetFormatedPrice());
}
