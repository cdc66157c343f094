namespace Korva.Client.Match.View;

/// <summary>A look at something, from one moment of the clock and for so many seconds.</summary>
/// <param name="targetId">A footballer's id, the ball's, or one of the <c>LOOK_AT</c> ids.</param>
public readonly record struct HeadIKAction(int targetId, float startTime, float duration)
{
    public const int LOOK_AT_NOTHING_ID = -1, LOOK_AT_LEFT_SHOULDER_ID = 100, LOOK_AT_RIGHT_SHOULDER_ID = 101, LOOK_AT_GATE_ID = 200;

    /// <summary>About the vertical: a shoulder's side of forward, and behind it.</summary>
    public static readonly Quaternion LEFT_ROTATE = Quaternion.About(Vector3.Up, -60), RIGHT_ROTATE = Quaternion.About(Vector3.Up, 60);

    /// <inheritdoc cref="LEFT_ROTATE"/>
    public static readonly Quaternion LEFT_ROTATE_BACK = Quaternion.About(Vector3.Up, -120),
        RIGHT_ROTATE_BACK = Quaternion.About(Vector3.Up, 120);

    /// <summary>The side chosen for a target that lies outside what his neck can turn to.</summary>
    public enum LookDirection
    {
        Undetermined,
        Left,
        Right,
    }

    /// <summary>A kind of look, carried for whoever sets it; nothing reads it.</summary>
    public int ikType { get; init; }

    /// <summary>The weight reached so far; the handler fills it in as the look runs.</summary>
    public float weight { get; init; }

    public float startWeight { get; init; }
    public float targetWeight { get; init; } = 1;
    public float bodyWeight { get; init; }
    public float headWeight { get; init; } = 1;

    /// <summary>Carried with the rest; the footballers' rigs have no eyes to turn.</summary>
    public float eyesWeight { get; init; }

    /// <summary>0 lets him turn right round, 1 not at all.</summary>
    public float clampWeight { get; init; } = 0.5f;

    /// <summary>How fast the weight nears its target, a second.</summary>
    public float lookSmoother { get; init; } = 10;

    /// <summary>Who looks, his root and his head: filled in as the look is added.</summary>
    public int id { get; init; }

    /// <inheritdoc cref="id"/>
    public Transform? transform { get; init; }

    /// <inheritdoc cref="id"/>
    public Transform? head { get; init; }

    public LookDirection lookDirection { get; init; }

    /// <summary>Where he looks.</summary>
    public Vector3 TargetPosition { get; init; }

    /// <summary>The look has begun.</summary>
    public bool isRunning { get; init; }

    public float EndTime => startTime + duration;

    public override string ToString() =>
        $"ik type: {ikType}, start weight: {startWeight}, target weight: {targetWeight}, body weight: {bodyWeight}, "
        + $"head weight: {headWeight}, eyes weight: {eyesWeight}, clamp weight: {clampWeight}, target id: {targetId}, "
        + $"start time: {startTime}, duration: {duration}, look smoother: {lookSmoother}";
}
