/*
 * Puts tweens on one timeline, each stored with its start time. The base class turns time into
 * progress, Show turns that back into seconds, and ShowTime seeks the steps to their own times.
 */
namespace Korva.Platform.Tweening;

/// <summary>Tweens, pauses and calls, one after another.</summary>
public sealed class TweenSequence(Destructible? target = null) : Tween(target)
{
    readonly List<(Tween Tween, float Start)> steps = [];
    float length, shown;

    private protected override float Duration => length;

    public TweenSequence Then(Tween tween) => Place(tween, length);

    /// <summary>Runs a tween alongside the last one.</summary>
    public TweenSequence Alongside(Tween tween) => Place(tween, steps is [.., var last] ? last.Start : 0);

    public TweenSequence ThenWait(float seconds)
    {
        length += MathF.Max(seconds, 0);
        return this;
    }

    /// <summary>
    /// A tween of no length completes as soon as it is sought, which makes the call.
    /// </summary>
    public TweenSequence ThenCall(Action call) => Then(Value(0, 0, 0, _ => { }).OnComplete(call));

    public override void Kill()
    {
        steps.ForEach(step => step.Tween.Kill());
        base.Kill();
    }

    private protected override void Restart()
    {
        Show(1);
        // This lies before every start, 0 included, so begun steps go back to their first values.
        ShowTime(-1);
    }

    private protected override void Show(float progress) => ShowTime(progress * length);

    // Going backwards, the earlier steps must have the last word.
    void ShowTime(float time)
    {
        bool backwards = time < shown;
        shown = time;
        for (int i = 0; i < steps.Count; i++)
        {
            var (tween, start) = steps[backwards ? steps.Count - 1 - i : i];
            // With steps of 2 and 3 seconds, time 4 seeks the second to 2. At the end each gets
            // its exact total, so rounding cannot leave one unfinished.
            if (time >= start || backwards)
                tween.Seek(time >= length ? tween.TotalDuration : time - start);
        }
    }

    TweenSequence Place(Tween tween, float start)
    {
        if (float.IsInfinity(tween.TotalDuration))
            throw new ArgumentException("An endless tween cannot be a step of a sequence.", nameof(tween));
        tween.IsNested = true;
        steps.Add((tween, start));
        // The total is read once, so a step's delay and loops must be set before it is placed.
        length = MathF.Max(length, start + tween.TotalDuration);
        return this;
    }
}
