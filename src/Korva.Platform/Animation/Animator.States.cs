namespace Korva.Platform.Animation;

public sealed partial class Animator
{
    /// <summary>The state that a layer plays; during a cross-fade, the one being left. Null when there is no such layer.</summary>
    public Playhead? Current(int layer = 0) => LayerAt(layer)?.Current;

    /// <summary>The state that a layer is fading to, or else the one that it plays.</summary>
    public Playhead? Newest(int layer = 0) => LayerAt(layer)?.Newest;

    public bool IsFading(int layer = 0) => LayerAt(layer)?.Next is not null;

    public Clip? CurrentClip(int layer = 0) => Current(layer)?.State.MainClip(Player!.Parameters);

    /// <summary>Switches to a state at once. Without a progress it starts from 0, or plays on if it is already playing.</summary>
    public void Play(int hash, int layer = AnyLayer, float? progress = null)
    {
        if (LocateOrWarn(hash, layer) is var (playing, state) && (progress is not null || playing.Newest.State != state))
            playing.Play(new(state, progress ?? 0));
    }

    /// <inheritdoc cref="Play(int, int, float?)"/>
    public void Play(string name, int layer = AnyLayer, float? progress = null) => Play(Hash(name), layer, progress);

    /// <summary>Blends into a state over a fraction of the length of the state being left.</summary>
    public void CrossFade(int hash, float fraction, int layer = AnyLayer, float progress = 0)
    {
        if (LocateOrWarn(hash, layer) is var (playing, state))
            playing.Fade(new(state, progress), fraction * playing.Newest.State.Seconds(Player!.Parameters));
    }

    /// <inheritdoc cref="CrossFade(int, float, int, float)"/>
    public void CrossFade(string name, float fraction, int layer = AnyLayer, float progress = 0) => CrossFade(Hash(name), fraction, layer, progress);

    /// <summary>Blends into a state over a given time.</summary>
    public void FadeOver(int hash, float seconds, int layer = AnyLayer, float progress = 0)
    {
        if (LocateOrWarn(hash, layer) is var (playing, state))
            playing.Fade(new(state, progress), seconds);
    }

    /// <summary>A number parameter; 0 when the graph has none of that name.</summary>
    public float Get(string parameter) => IndexOf(parameter) is >= 0 and var index ? Player!.Parameters[index] : 0;

    public bool GetFlag(string parameter) => Get(parameter) != 0;

    /// <summary>Without a graph there is nothing to set, and nothing is said of it.</summary>
    public void Set(string parameter, float value)
    {
        if (IndexOf(parameter) is >= 0 and var index)
            Player!.Parameters[index] = value;
        else if (Graph is not null)
            Log.Warning($"The animator of \"{Name}\" has no parameter \"{parameter}\".");
    }

    public void Set(string parameter, bool value) => Set(parameter, value ? 1 : 0);

    public void Trigger(string parameter) => Set(parameter, 1);

    int IndexOf(string parameter) => Player is null ? -1 : Graph!.ParameterIndex(Hash(parameter));

    LayerPlayer? LayerAt(int layer) => Player?.Layers is { } layers && layer >= 0 && layer < layers.Length ? layers[layer] : null;

    (LayerPlayer, AnimatorState)? Locate(int hash, int layer)
    {
        for (int i = 0; LayerAt(i) is { } playing; i++)
        {
            if ((layer == AnyLayer || layer == i) && playing.Layer.StatesByHash.TryGetValue(hash, out var state))
                return (playing, state);
        }
        return null;
    }

    (LayerPlayer, AnimatorState)? LocateOrWarn(int hash, int layer)
    {
        var found = Locate(hash, layer);
        if (found is null)
            Log.Warning($"The animator of \"{Name}\" has no state {hash}.");
        return found;
    }
}
