namespace Korva.Client.Match.View;

/// <summary>A look at something, from one moment of the clock and for so many seconds.</summary>
/// <param name="targetId">A footballer's id, the ball's, or one of the <c>LOOK_AT</c> ids.</param>
public readonly record struct HeadIKAction(int targetId, float startTime, float duration)
{
    public const int LOOK_AT_NOTHING_ID = -1, LOOK_AT_LEFT_SHOULDER_ID = 100, LOOK_AT_RIGHT_SHOULDER_ID = 101, LOOK_AT_GATE_ID = 200;

    public float startWeight { get; init; }
    public float targetWeight { get; init; } = 1;
    public float bodyWeight { get; init; }
    public float headWeight { get; init; } = 1;

    /// <summary>0 lets him turn right round, 1 not at all.</summary>
    public float clampWeight { get; init; } = 0.5f;

    /// <summary>How fast the weight nears its target, a second.</summary>
    public float lookSmoother { get; init; } = 10;

    public float EndTime => startTime + duration;
}
