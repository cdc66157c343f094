/*
 * Checks how a clip record turns its frame numbers into shares of its length, including a clip of
 * no frames.
 */
using Korva.Client.Match.View;

namespace Korva.Client.Tests.Match.View;

public class ClipTableTests
{
    /// <summary>
    /// The transition starts at 1 - 10 / 30 = 2/3 in the first row, just where the last touch at
    /// frame 20 falls, so the touch is held one frame earlier, at 19/30. In the second it starts at
    /// 25/30 and the touch keeps its 20/30. Without frames the shares are 0 and the transition
    /// starts at 1.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 10, 30, 10 / 30f, 19 / 30f, 2 / 3f)]
    [InlineData(10, 20, 5, 30, 10 / 30f, 20 / 30f, 25 / 30f)]
    [InlineData(0, 0, 0, 30, 0, 0, 1)]
    [InlineData(4, 8, 2, 0, 0, 0, 1)]
    public void TouchesAndTheEndAreSharesOfTheClip(
        int first, int last, int transition, int total, float firstShare, float lastShare, float transitionPercent)
    {
        var clip = new AnimationClipAttribute
        {
            firstTouchBallFrame = first,
            lastTouchBallFrame = last,
            transitionFrameCount = transition,
            totalFrame = total,
        };
        Assert.Equal(firstShare, clip.firstTouchBallNormalizedTime, 0.00001f);
        Assert.Equal(lastShare, clip.lastTouchBallNormalizedTime, 0.00001f);
        Assert.Equal(transitionPercent, clip.transitionPercent, 0.00001f);
        Assert.True(float.IsFinite(clip.transitionDuration));
    }
}
