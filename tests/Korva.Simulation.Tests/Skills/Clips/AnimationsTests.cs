/*
 * Checks the arithmetic on clips: sampling at a time, blending two clips, reading touches and
 * testing angle windows. Straight builds clips that move evenly along y, so each expected value
 * can be worked out from a step and a number of frames.
 */
using Korva.Engine;
using Korva.Pitch;

namespace Korva.Simulation.Tests.Skills.Clips;

public class AnimationsTests
{
    /// <summary>
    /// Entry 0 of position holds the place after the first frame, so frame n is found at index n -
    /// 1.
    /// </summary>
    static RawData Straight(float step, int transition, int totalFrame) => new()
    {
        transition = transition,
        totalFrame = totalFrame,
        targetPosition = new Vector2(0, step * transition),
        position = [.. Enumerable.Range(1, totalFrame).Select(frame => new Vector2(0, step * frame))],
        deltaPosition = [.. Enumerable.Repeat(new Vector2(0, step), totalFrame)],
        rotation = new float[totalFrame],
        deltaRotation = new float[totalFrame],
    };

    /// <summary>
    /// A frame lasts 0.1 seconds. Before the first one the clip rests at 0, at 0.29999 it counts as
    /// frame 3, and long past the end it keeps place 6 with no further movement.
    /// </summary>
    [Theory]
    [InlineData(0.0005f, 0, 0)]
    [InlineData(0.05f, 0, 0)]
    [InlineData(0.29999f, 3, 1)]
    [InlineData(9, 6, 0)]
    public void SamplingHoldsStillOutsideTheClip(float duration, float position, float step)
    {
        Animations.Lerp(Straight(1, 4, 6), duration, out var place, out _);
        Animations.LerpDelta(Straight(1, 4, 6), duration, out var delta, out _);

        Assert.Equal((position, step), (place.y, delta.y));
    }

    [Theory]
    [InlineData(8, 6, 4 * 1.5f + 2 * 2)] // A tail of four frames, shared evenly.
    [InlineData(4, 6, 12)] // No tail.
    [InlineData(8, 2, 2 * 1.5f)] // A next clip shorter than the tail.
    public void ATransitionBlendsTheTailWithTheNextClip(int currentFrames, int nextFrames, float expected)
    {
        // The steps are 1 and 2, so a blended frame moves 1.5. In the first case four such frames
        // and two plain ones give 6 + 4 = 10.
        var (position, rotation) = Animations.CalcTransitionTarget(Straight(1, 4, currentFrames),
            Straight(2, nextFrames, nextFrames));

        Assert.Equal(expected, position.y, 4);
        Assert.Equal(0, rotation);
    }

    [Theory]
    [InlineData(2, 5, 0.2f, 0.5f)]
    [InlineData(0, 6, 0, 0.6f)]
    [InlineData(1, 7, 0.1f, 0)] // Past the last frame.
    [InlineData(-1, 0, 0, 0)]
    public void TouchesReadTheRootAtTheirFrames(int firstTouch, int lastTouch, float first, float last)
    {
        var clip = Straight(1, 4, 6);
        (clip.firstTouch, clip.lastTouch) = (firstTouch, lastTouch);
        // Each frame gets its own rotation, 0.1 to 0.6, so reading a neighbouring frame would
        // fail.
        clip.rotation = [.. Enumerable.Range(1, 6).Select(frame => frame / 10f)];

        Assert.Equal((first, last), (Animations.getFirstTouchRotation(clip), Animations.getLastTouchRotation(clip)));
        // With a step of 1 the y of a touch equals its frame number; frames outside 1 to 6 give 0.
        Assert.Equal((firstTouch is >= 1 and <= 6 ? firstTouch : 0, lastTouch is >= 1 and <= 6 ? lastTouch : 0),
            ((int)Animations.getFirstTouchPosition(clip).y, (int)Animations.getLastTouchPosition(clip).y));
    }

    /// <summary>
    /// A window from 135 to -135 runs through 180, not through 0. One with equal ends still has a
    /// little tolerance: 0.03 degrees is inside, 0.6 is not.
    /// </summary>
    [Theory]
    [InlineData(-45, 45, -90, false)]
    [InlineData(135, -135, 180, true)]
    [InlineData(135, -135, -157, true)]
    [InlineData(135, -135, 0, false)]
    [InlineData(0, 0, 0.03f, true)]
    [InlineData(0, 0, 0.6f, false)]
    public void WindowsWrapThroughTheHalfTurn(float start, float end, float angle, bool inside) =>
        Assert.Equal(inside,
            Animations.isInAngleRange(float.DegreesToRadians(start), float.DegreesToRadians(end), float.DegreesToRadians(angle)));
}
