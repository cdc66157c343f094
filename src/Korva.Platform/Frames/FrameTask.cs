/*
 * Drives nested step sequences as a stack of enumerators, the innermost on top. Begin runs the
 * first steps at once; TaskRunner then calls Poll in two phases of a frame, and Run resumes the
 * steps when the pending wait is over. Finishing, failing and being stopped all end in Stop, which
 * disposes what is left on the stack.
 */
namespace Korva.Platform.Frames;

/// <summary>Steps that run on the main thread over several frames. <see cref="Component.StartTask"/> starts one.</summary>
public sealed class FrameTask : IOperation
{
    readonly Stack<IEnumerator<Wait>> calls = [];
    Wait wait;
    int waitingSince;
    double dueTime;
    bool isStepping;

    internal FrameTask(Component owner, IEnumerable<Wait> steps, string? name)
    {
        (Owner, Name) = (owner, name);
        calls.Push(steps.GetEnumerator());
    }

    public string? Name { get; }
    public bool IsDone { get; private set; }
    internal Component Owner { get; }

    /// <summary>Ends the task at its wait; its <c>finally</c> blocks run.</summary>
    public void Stop()
    {
        // Steps that stop their own task are still executing and cannot be disposed yet, so Run
        // calls Stop again once they have returned.
        IsDone = true;
        while (!isStepping && calls.TryPop(out var call))
            Log.Guard(call, static call => call.Dispose());
    }

    internal void Begin(Clock clock) => Run(clock, isFirstStep: true);

    internal void Poll(Clock clock, bool atEndOfFrame)
    {
        // The Tasks phase leaves a wait set in this frame until the next, whereas a wait for the
        // end of the frame can finish in the same one.
        if (!IsDone && atEndOfFrame == (wait.Kind == WaitKind.EndOfFrame) && (atEndOfFrame || clock.Frame > waitingSince))
            Run(clock, isFirstStep: false);
    }

    void Run(Clock clock, bool isFirstStep)
    {
        isStepping = true;
        try
        {
            if (isFirstStep || IsWaitOver(clock))
                RunToNextWait(clock);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            IsDone = true;
        }
        isStepping = false;
        if (IsDone)
            Stop();
    }

    void RunToNextWait(Clock clock)
    {
        while (!IsDone)
        {
            if (!calls.Peek().MoveNext())
            {
                calls.Pop().Dispose();
                // Or-ing keeps a Stop made by the steps themselves from being undone while outer
                // steps remain.
                IsDone |= calls.Count == 0;
                continue;
            }

            wait = calls.Peek().Current;
            waitingSince = clock.Frame;
            dueTime = clock.Now + wait.Duration;
            // Frame, EndOfFrame and Seconds carry no subject, so even Seconds(0) returns here; an
            // operation or condition that already holds goes straight on.
            if (wait.Kind == WaitKind.Steps)
                calls.Push(((IEnumerable<Wait>)wait.Subject!).GetEnumerator());
            else if (wait.Subject is null || !IsWaitOver(clock))
                return;
        }
    }

    bool IsWaitOver(Clock clock) => wait.Kind switch
    {
        WaitKind.Seconds => clock.Now >= dueTime,
        WaitKind.Operation => ((IOperation)wait.Subject!).IsDone,
        WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
        _ => true,
    };
}
