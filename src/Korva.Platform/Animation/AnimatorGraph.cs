namespace Korva.Platform.Animation;

/// <summary>The layers, states and parameters that any number of animators share.</summary>
[AssetFormat(".animator"), Saved]
public sealed class AnimatorGraph : Asset
{
    readonly Dictionary<(string Path, string Property), int> slots = [];
    readonly Dictionary<int, int> parameterIndexes = [];
    readonly Dictionary<Clip, int[]> slotsByClip = [];
    bool isLinked;

    public ClipSet? Clips;

    /// <summary>Numbers and flags, with their first values.</summary>
    [Saved]
    public Dictionary<string, float> Parameters = [];

    /// <summary>Flags that a transition clears by being taken.</summary>
    public string[] Triggers = [];

    /// <summary>Blends that many states play, by name.</summary>
    [Saved]
    public Dictionary<string, Motion> Motions = [];

    public AnimatorLayer[] Layers = [];

    public Rig? Rig;

    /// <summary>For a graph of one layer.</summary>
    [Saved(IsShorthand = true)]
    AnimatorState[] States
    {
        set => Layers = [new() { States = value }];
    }

    /// <summary>Everything that any of the clips animates, in slot order.</summary>
    internal IEnumerable<(string Path, string Property)> Slots => slots.Keys;

    /// <summary>-1 for an unknown parameter. Triggers come after the others.</summary>
    internal int ParameterIndex(int hash) => parameterIndexes.GetValueOrDefault(hash, -1);

    /// <summary>Resolves the names within the graph, once.</summary>
    /// <exception cref="InvalidDataException">A name leads nowhere.</exception>
    internal AnimatorGraph Link()
    {
        if (isLinked)
            return this;
        foreach (var (index, name) in Parameters.Keys.Concat(Triggers).Index())
            parameterIndexes[Animator.Hash(name)] = index;
        foreach (var motion in Motions.Values)
            Link(motion);
        foreach (var layer in Layers)
            Link(layer);
        isLinked = true;
        return this;
    }

    static AnimatorGraph Read(AssetFile file) => file.ReadJson<AnimatorGraph>().Link();

    void Link(AnimatorLayer layer)
    {
        if (layer.States is [])
            throw new InvalidDataException($"the layer \"{layer.Name}\" has no state");

        layer.StatesByHash.Clear();
        foreach (var state in layer.States)
        {
            (state.NameHash, state.FullHash) = (Animator.Hash(state.Name), Animator.Hash($"{layer.Name}.{state.Name}"));
            if (!layer.StatesByHash.TryAdd(state.NameHash, state) || !layer.StatesByHash.TryAdd(state.FullHash, state))
                throw new InvalidDataException($"the state \"{state.Name}\" cannot be told from another");
            state.Clip?.Name = state.Clip.Name == "" ? state.Name : state.Clip.Name;
            Link(state);
        }
        foreach (var way in layer.States.SelectMany(state => state.Transitions).Concat(layer.Transitions))
        {
            way.Target = layer.StatesByHash.GetValueOrDefault(Animator.Hash(way.To)) ?? throw Missing("state", way.To);
            way.ParameterIndex = IndexOf(way.When);
        }
    }

    void Link(Motion motion)
    {
        if (motion.MotionName is { } sharedName)
        {
            // Only one that is linked already, so that none can contain itself.
            motion.Become(Motions.GetValueOrDefault(sharedName) is { IsLinked: true } shared ? shared : throw Missing("motion", sharedName));
            return;
        }

        if (motion.ClipName is { } name)
            motion.Clip = Clips?.Clips.GetValueOrDefault(name) ?? throw Missing("clip", name);
        if (motion.Clip is { } clip)
            motion.Slots = slotsByClip.GetValueOrDefault(clip) ?? (slotsByClip[clip] = [.. clip.Tracks.Select(SlotOf)]);

        motion.ParameterIndex = IndexOf(motion.Blend is [] ? null : motion.Parameter ?? "");
        motion.TimeParameterIndex = IndexOf(motion.TimeParameter);
        Array.ForEach(motion.Blend, Link);
        motion.IsLinked = true;
    }

    int SlotOf(Track track)
    {
        slots.TryAdd((track.Path, track.Property), slots.Count);
        return slots[(track.Path, track.Property)];
    }

    int IndexOf(string? parameter) =>
        parameter is null ? -1 : ParameterIndex(Animator.Hash(parameter)) is >= 0 and var index ? index : throw Missing("parameter", parameter);

    static InvalidDataException Missing(string what, string name) => new($"there is no {what} \"{name}\"");
}
