namespace Korva.Platform.Animation;

/// <summary>
/// Plays the states of a graph on its object and those below it. A change of state shows in the queries at once, and in
/// the pose in this frame's animation phase. Deactivating the object takes the animator back to its start.
/// </summary>
public sealed partial class Animator : Component
{
    /// <summary>For a layer: the first that has the state.</summary>
    public const int AnyLayer = -1;

    GraphPlayer? player;

    [Saved]
    public AnimatorGraph? Graph
    {
        get;
        set => (field, player) = (value, value == field ? player : null);
    }

    [Saved]
    public float Speed { get; set; } = 1;

    [Saved]
    public bool IgnoresTimeScale { get; set; }

    /// <summary>The tracks of the graph's clips that find nothing to animate here.</summary>
    /// <exception cref="InvalidDataException">A name in the graph leads nowhere.</exception>
    public IEnumerable<string> UnboundTracks => Player?.Unbound ?? [];

    GraphPlayer? Player => player ??= Graph is null ? null : new(Graph, Object);

    /// <summary>Stands for the name of a state or a parameter. The same in every process, and never 0.</summary>
    public static int Hash(ReadOnlySpan<char> name)
    {
        uint hash = 2166136261;
        foreach (char letter in name)
            hash = (hash ^ letter) * 16777619;
        return hash == 0 ? 1 : (int)hash;
    }

    /// <summary>Moves on by seconds of the animator's own time and poses the objects at once.</summary>
    public void Advance(float seconds)
    {
        if (Player is not { } playing)
            return;

        using var scratch = Scratch<ClipEvent>.Borrow(out var events);
        foreach (var layer in playing.Layers)
            layer.Advance(seconds, events);
        playing.Apply();
        BendPose();

        foreach (var happening in events)
        {
            if (!IsDestroyed && !Object.Send(happening.Method, happening.Argument))
                Log.Warning($"Nothing on \"{Name}\" hears the animation event \"{happening.Method}\".");
        }
    }

    /// <summary>Turns chest and head towards a point, for this frame. Call it from <see cref="IPoseListener.OnPosed"/>.</summary>
    public void Look(in Gaze gaze) => Player?.Reach?.Look(gaze);

    /// <summary>Brings a hand or foot a share of the way to a point, for this frame. Call it from <see cref="IPoseListener.OnPosed"/>.</summary>
    public void Reach(Limb limb, Vector3 point, float weight) => Player?.Reach?.Reach(limb, point, weight);

    /// <summary>The bone of a hand or foot; null when the graph's rig has none.</summary>
    public Transform? TipOf(Limb limb) => Player?.Reach?.TipOf(limb);

    protected override void OnCreate() => World.Service<Runner>().Animators.Add(this);

    // An object that appears late in a frame must not be drawn in its rest pose.
    protected override void OnEnable()
    {
        Player?.Apply();
        Player?.Reach?.MoveFollowers();
    }

    protected override void OnDisable()
    {
        if (!Object.IsActive)
            player?.Rewind();
    }

    void BendPose()
    {
        if (player?.Reach is not { } rig)
            return;
        foreach (var component in Object.Components)
        {
            if (component is IPoseListener listener && component.IsRunning)
                Log.Guard(listener, static listener => listener.OnPosed());
        }
        rig.MoveFollowers();
    }

    sealed class Runner
    {
        public Runner() => World.On(FramePhase.Animation, Step);

        public List<Animator> Animators { get; } = [];

        void Step()
        {
            Animators.RemoveAll(static animator => animator.IsDestroyed);
            for (int i = 0; i < Animators.Count; i++)
            {
                if (Animators[i].IsRunning)
                    Log.Guard(Animators[i], static it => it.Advance(it.Speed * (it.IgnoresTimeScale ? Time.UnscaledDelta : Time.Delta)));
            }
        }
    }
}
