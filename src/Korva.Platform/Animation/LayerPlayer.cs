/*
 * Runs one layer's states: Advance takes transitions, moves the playheads and gathers events, then
 * Sample mixes the pose from where they stand. Progress counts lengths of a state, so 1 is its
 * end. The parameters are shared between layers, so a trigger taken here is gone for layers that
 * advance later.
 */
namespace Korva.Platform.Animation;

/// <summary>Plays one layer for one animator.</summary>
sealed class LayerPlayer(AnimatorLayer layer, bool[] isRotation, float[] parameters, int firstTrigger)
{
    /// <summary>What a cross-fade starts from when it cut another one short.</summary>
    readonly Pose interrupted = new(isRotation);

    bool fadesFromInterrupted, isFresh = true;
    float fadeSeconds, fadeElapsed;

    public AnimatorLayer Layer => layer;
    public Pose Pose { get; } = new(isRotation);

    /// <summary>The state that is playing; during a cross-fade, the one being left.</summary>
    public Playhead Current { get; private set; } = new(layer.States[0], 0);

    /// <summary>The state being faded to.</summary>
    public Playhead? Next { get; private set; }

    public Playhead Newest => Next ?? Current;

    public void Play(Playhead playhead) => (Current, Next, isFresh) = (playhead, null, true);

    public void Fade(Playhead playhead, float seconds)
    {
        // Sample divides by the fade's length, so only a positive one may start a cross-fade; the
        // negated test also turns NaN away.
        if (!(seconds > 0))
        {
            Play(playhead);
            return;
        }

        // Must be read before Next is replaced. If C cuts short a fade from A to B, the last
        // sampled mix of A and B is frozen and fades out under C.
        fadesFromInterrupted = Next is not null;
        interrupted.Clear();
        interrupted.Add(Pose, 1);
        (Current, Next, isFresh) = (Newest, playhead, true);
        (fadeSeconds, fadeElapsed) = (seconds, 0);
    }

    public void Advance(float seconds, List<ClipEvent> events)
    {
        // The layer's own transitions go first, and at most one is taken in each call.
        if (!TryTransitions(layer.Transitions, fromAnyState: true))
            TryTransitions(Newest.State.Transitions, fromAnyState: false);

        var before = Newest;
        Current = Advanced(Current, seconds);
        if (Next is { } next)
        {
            Next = Advanced(next, seconds);
            fadeElapsed += seconds;
            if (fadeElapsed >= fadeSeconds)
                (Current, Next) = (Newest, null);
        }

        // An event on the very frame that a state starts from belongs to it.
        float from = isFresh ? MathF.BitDecrement(before.Progress) : before.Progress;
        // Only the newest state raises events, not the one being left. The start is exclusive, so
        // a fresh state at 0 starts just below it.
        before.State.MainClip(parameters)?.CollectEvents(from, Newest.Progress, events);
        isFresh = false;
    }

    public void Sample()
    {
        Pose.Clear();
        float share = Next is null ? 0 : fadeElapsed / fadeSeconds;
        if (Next is not null && fadesFromInterrupted)
            Pose.Add(interrupted, 1 - share);
        else
            Pose.Add(Current.State, Current.Progress, 1 - share, parameters);
        if (Next is { } next)
            Pose.Add(next.State, next.Progress, share, parameters);
    }

    /// <summary>
    /// Half a second at speed 2 in a state of 4 seconds adds 0.25.
    /// </summary>
    Playhead Advanced(Playhead playhead, float seconds) =>
        playhead with { Progress = playhead.Progress + seconds * playhead.State.Speed / playhead.State.Seconds(parameters) };

    bool TryTransitions(Transition[] ways, bool fromAnyState)
    {
        foreach (var way in ways)
        {
            bool isTrigger = way.ParameterIndex >= firstTrigger;
            // A way without a parameter opens once the newest state has played through.
            bool isOpen = way.ParameterIndex < 0 ? Newest.Progress >= 1 && !isFresh : parameters[way.ParameterIndex] == way.Is;
            // Otherwise a condition that stays true would restart its own target in every frame; a
            // trigger may, as it is cleared on use.
            if (!isOpen || (fromAnyState && !isTrigger && way.Target == Newest.State))
                continue;
            if (isTrigger)
                parameters[way.ParameterIndex] = 0;
            Fade(new(way.Target, 0), way.Fade);
            return true;
        }
        return false;
    }
}
