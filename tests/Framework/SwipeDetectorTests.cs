/*
 * Drags a pointer by different offsets from one point, over ten frames, and checks the direction
 * that the detector sends out as a message.
 */
namespace Velto.Tests;

public sealed class SwipeDetectorTests
{
    [Theory]
    [InlineData(200, 50, SwipeDirection.Right)]
    [InlineData(-200, 50, SwipeDirection.Left)]
    [InlineData(200, -200, SwipeDirection.Down)]
    [InlineData(-200, 200, SwipeDirection.Up)]
    [InlineData(30, 0, null)]
    public void APressReportsAtMostOneSwipe(float x, float y, SwipeDirection? expected)
    {
        using var driver = TestGame.Empty();
        driver.Add("components: [Msg, SwipeDetector: { swipeThreshold: 40 }]");
        var heard = new List<SwipeDirection?>();
        Msg.AddListener<SwipeEvent>(swipe => heard.Add(swipe.Direction));
        driver.Drag(new(270, 480), new(270 + x, 480 + y), frames: 10);
        // A second swipe would make SingleOrDefault throw; the 30 pixel drag stays under the
        // threshold of 40, so the list is empty and gives null.
        Assert.Equal(expected, heard.SingleOrDefault());
    }
}
