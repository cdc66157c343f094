namespace Korva.Platform.Tweening;

/// <summary>
/// A change over time. It runs from the moment it is made, first stepping in this frame's tween phase,
/// and is killed when it completes or when its target is destroyed.
/// </summary>
public abstract class Tween : IOperation
{
    public const int Forever = -1;

    Action? started, updated, completed, killed;
    float delay, elapsed;
    int loops = 1;
    bool yoyo, hasBegun;

    private protected Tween(Destructible? target)
    {
        var runner = World.Service<TweenRunner>();
        (Target, IgnoresTimeScale) = (target, runner.IgnoreTimeScale);
        runner.Add(this);
    }

    /// <summary>What new tweens take for <see cref="IgnoresTimeScale"/>.</summary>
    public static bool IgnoreTimeScaleByDefault
    {
        get => World.Service<TweenRunner>().IgnoreTimeScale;
        set => World.Service<TweenRunner>().IgnoreTimeScale = value;
    }

    public Destructible? Target { get; }
    public bool IgnoresTimeScale { get; set; }

    /// <summary>Completed or killed.</summary>
    public bool IsDone { get; private set; }

    internal float TotalDuration => loops == Forever ? float.PositiveInfinity : delay + Duration * loops;

    /// <summary>Of one loop.</summary>
    private protected abstract float Duration { get; }

    private protected Ease Ease { get; private set; }
    private protected Curve? Curve { get; private set; }

    public static Tween Value(float from, float to, float seconds, Action<float> set, Destructible? target = null) =>
        Value(() => from, to, seconds, set, target);

    /// <summary>The start value is read when the tween begins, after its delay.</summary>
    public static Tween Value(Func<float> get, float to, float seconds, Action<float> set, Destructible? target = null) =>
        new ValueTween<float>(get, to, seconds, set, float.Lerp, target);

    public static Tween Value(Func<Vector2> get, Vector2 to, float seconds, Action<Vector2> set, Destructible? target = null) =>
        new ValueTween<Vector2>(get, to, seconds, set, Vector2.Lerp, target);

    public static Tween Value(Func<Vector3> get, Vector3 to, float seconds, Action<Vector3> set, Destructible? target = null) =>
        new ValueTween<Vector3>(get, to, seconds, set, Vector3.Lerp, target);

    public static Tween Value(Func<Color> get, Color to, float seconds, Action<Color> set, Destructible? target = null) =>
        new ValueTween<Color>(get, to, seconds, set, Color.Mix, target);

    public static void KillAll(Destructible target) => World.Service<TweenRunner>().Kill(target);

    public Tween WithEase(Ease ease) => With(() => (Ease, Curve) = (ease, null));

    /// <summary>The curve is stretched over the tween's time; its value is the progress.</summary>
    public Tween WithEase(Curve curve) => With(() => Curve = curve);

    public Tween WithDelay(float seconds) => With(() => delay = MathF.Max(seconds, 0));

    /// <summary>With <paramref name="yoyo"/>, every second loop runs backwards.</summary>
    public Tween WithLoops(int count, bool yoyo = false) => With(() => (loops, this.yoyo) = (count < 0 ? Forever : Math.Max(count, 1), yoyo));

    public Tween OnStart(Action? handler) => With(() => started = handler);

    public Tween OnUpdate(Action? handler) => With(() => updated = handler);

    public Tween OnComplete(Action? handler) => With(() => completed = handler);

    /// <summary>Runs once in any case: after completion, or when the tween is cut short.</summary>
    public Tween OnKill(Action? handler) => With(() => killed = handler);

    /// <summary>Stops the tween where it is.</summary>
    public virtual void Kill()
    {
        if (IsDone)
            return;
        IsDone = true;
        Log.Guard(killed);
    }

    internal void Advance(float seconds)
    {
        try
        {
            if (!Seek(elapsed + seconds))
                return;
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
        Kill();
    }

    /// <summary>Shows the tween as it is at a time since its making; true when that completed it.</summary>
    internal bool Seek(float time)
    {
        if (Target is { IsDestroyed: true })
            Kill();
        bool wasComplete = hasBegun && elapsed >= TotalDuration;
        elapsed = time;
        bool isComplete = time >= TotalDuration;
        if (IsDone || (time < delay && !hasBegun) || (wasComplete && isComplete))
            return false;

        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
            Log.Guard(started);
        }
        ShowLoop(isComplete ? loops : Duration > 0 ? MathF.Max(time - delay, 0) / Duration : 1, isComplete);
        Log.Guard(updated);
        if (!isComplete || IsDone)
            return false;
        Log.Guard(completed);
        return true;
    }

    private protected virtual void Begin() { }

    /// <param name="progress">Through the loop, 0..1, before easing.</param>
    private protected abstract void Show(float progress);

    void ShowLoop(float loopsDone, bool isComplete)
    {
        int loop = isComplete ? loops - 1 : (int)loopsDone;
        if (!IsDone)
            Show(yoyo && loop % 2 == 1 ? 1 - (loopsDone - loop) : loopsDone - loop);
    }

    Tween With(Action change)
    {
        change();
        return this;
    }
}
