namespace Korva.Platform.Frames;

/// <summary>What a <see cref="FrameTask"/> yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float duration = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, duration, subject);

    /// <summary>Until the next frame's tasks run.</summary>
    public static Wait Frame => default;

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    /// <summary>Scaled seconds, and at least a frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Runs other steps as part of this task: they begin at once, and the task goes on as soon as they end.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(WaitKind.Steps, subject: steps);

    /// <summary>Until another task, or a load, is done; no time at all if it already is.</summary>
    public static Wait For(IOperation operation) => new(WaitKind.Operation, subject: operation);

    /// <summary>Until the condition holds. It is asked at once, and then once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);
}
