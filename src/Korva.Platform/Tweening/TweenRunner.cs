/*
 * Keeps the tweens, which add themselves when constructed, and advances them once per frame in the
 * tween phase. Killing only marks a tween as done; Step drops the marked ones after its walk.
 */
namespace Korva.Platform.Tweening;

/// <summary>Steps the tweens, oldest first. One that a handler starts takes its first step in the next frame.</summary>
sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public TweenRunner() => World.On(FramePhase.Tweens, Step);

    public bool IgnoreTimeScale { get; set; }

    public void Add(Tween tween) => tweens.Add(tween);

    public void Kill(Destructible target)
    {
        // Kill handlers may add tweens, so the count is fixed first; nothing is removed here,
        // which keeps the indexes valid.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].Target == target)
                tweens[i].Kill();
        }
    }

    void Step()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (tween.Target is { IsDestroyed: true })
                tween.Kill();
            else if (!tween.IsDone)
                tween.Advance(tween.IgnoresTimeScale ? Time.UnscaledDelta : Time.Delta);
        }
        tweens.RemoveAll(static tween => tween.IsDone);
    }
}
