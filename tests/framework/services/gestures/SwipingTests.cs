/*
 * Plays press, drag and release on the simulated pointer and checks which swipes Swiping reports,
 * and when. The swipe helper already runs the frame of the release, so the tests count their
 * frames from there.
 */
using Orvo.Gestures;

namespace Orvo.Tests.Services;

public sealed class SwipingTests : SceneTest
{
    private readonly Swiping swiping;
    private string swipes = "";

    public SwipingTests()
    {
        swiping = Swiping.Instance;
        swiping.SwipeLeft.AddListener(() => swipes += "left");
        swiping.SwipeRight.AddListener(() => swipes += "right");
    }

    /// <summary>
    /// The move from 0.4 to 0.2 is longer than the one from 0.2 to 0.3 and is still not reported,
    /// so where a swipe starts matters as well as its length.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 0.2f, "left")]
    [InlineData(0.2f, 0.3f, "right")]
    [InlineData(0.4f, 0.2f, "")]
    [InlineData(0.8f, 0.76f, "")]
    public void ASwipeIsReportedThreeFramesAfterTheRelease(float from, float to, string expected)
    {
        swipe(from, to);

        Game.Step(2);
        Assert.Empty(swipes);
        Game.Step();
        Assert.Equal(expected, swipes);
    }

    [Fact]
    public void AHolderDropsAWaitingSwipeAndBlockedInputStartsNone()
    {
        swipe(0.8f, 0.2f);
        swiping.Delay(this);
        // A holder counts once, so a single Finish enables swiping again after two Delays.
        swiping.Delay(this);
        swiping.Finish(this);
        Suspender.Delay(this, silentMode: true);
        swipe(0.8f, 0.2f);
        Game.Step(5);

        Assert.True(swiping.IsEnabled);
        Assert.Empty(swipes);
    }

    private void swipe(float from, float to)
    {
        PointAt(from);
        Game.Runtime.Input.Press();
        Game.Step();
        PointAt(to);
        Game.Runtime.Input.Release();
        Game.Step();
    }
}
