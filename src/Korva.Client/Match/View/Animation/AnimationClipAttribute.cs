namespace Korva.Client.Match.View;

/// <summary>One base-layer clip's length and touches, in frames of 1/30 s. A touch at 0 or below is none.</summary>
/// <remarks>
/// Kept by reference, and compared by value: a table that an update brings may hold an empty row, which the loader passes
/// over, where a row that could not be empty would make the whole table unreadable and every clip lose its touches.
/// </remarks>
[Saved]
public sealed record AnimationClipAttribute
{
    public const int FramesPerSecond = 30;

    public int nameHash;
    public string name = "";
    public int firstTouchBallFrame, lastTouchBallFrame, totalFrame;

    /// <summary>The frames at the end that overlap the next action.</summary>
    public int transitionFrameCount;

    public float firstTouchBallNormalizedTime => firstTouchBallFrame <= 0 ? 0 : Share(firstTouchBallFrame);

    /// <summary>A touch on the very frame of the transition counts a frame earlier, so that it is not missed.</summary>
    public float lastTouchBallNormalizedTime =>
        lastTouchBallFrame <= 0 ? 0 : Share(lastTouchBallFrame - (lastTouchBallFrame + transitionFrameCount == totalFrame ? 1 : 0));

    public float transitionPercent => 1 - Share(transitionFrameCount);

    public float transitionDuration => Share(6);

    public float totalTime => (float)totalFrame / FramesPerSecond;

    public bool isWithBallClip => firstTouchBallFrame > 0 && lastTouchBallFrame > 0 && totalFrame > 0;

    public override string ToString() =>
        $"Name: {name},\t first touch ball frame: {firstTouchBallFrame},\t last touch ball frame: {lastTouchBallFrame},"
        + $"\t total frame: {totalFrame},\t transition frame: {transitionFrameCount}";

    // A row without a length has no shares: its touches and its end come at its start.
    float Share(int frames) => totalFrame <= 0 ? 0 : (float)frames / totalFrame;
}
