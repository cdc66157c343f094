/*
 * Reads the clip table once, in the constructor, and indexes the base-layer clips by nameHash,
 * while the upper-body names stay a plain list in table order. Callers share one instance through
 * World.Service. AnimationHashMap builds its maps from both collections, and lookups by name go
 * through the lookup by hash.
 */
namespace Korva.Client.Match.View;

/// <summary>The table of the footballers' clips, read once. A damaged table is reported, and what can be read of it is used.</summary>
public sealed class AnimationClipLoader
{
    public const string BASE_LAYER_IDLE = FootballerStates.Idle, UPPER_BODY_LAYER_IDLE = FootballerStates.NoGesture;
    public const string ANIMATION_CLIP_LIST_HOLDER_PATH = AnimationClipConfig.ContentPath;

    readonly Dictionary<int, AnimationClipAttribute> baseLayerClips = [];
    readonly List<string> upperBodyLayerClips;

    public AnimationClipLoader()
    {
        // The cast gives null for an asset of another type just as for a missing one, so both end
        // in the same error and empty collections.
        var config = Managers.Get<ResourceManager>()?.Load(ANIMATION_CLIP_LIST_HOLDER_PATH, typeof(Destructible), false) as AnimationClipConfig;
        if (config is null)
            Log.Error($"\"{AnimationClipConfig.ContentPath}\" is missing, or not a clip table: no clip has touches of the ball");
        // OfType passes over null rows, and a null list counts as empty.
        foreach (var clip in config?.baseLayerClips?.OfType<AnimationClipAttribute>() ?? [])
        {
            if (!baseLayerClips.TryAdd(clip.nameHash, clip))
                Log.Error($"{AnimationClipConfig.ContentPath}: \"{clip.name}\" has the nameHash of \"{baseLayerClips[clip.nameHash].name}\"; the first is kept");
        }
        upperBodyLayerClips = [.. config?.upperBodyLayerClips?.OfType<string>() ?? []];
    }

    static AnimationClipLoader instance => World.Service<AnimationClipLoader>();

    public static AnimationClipLoader GetInstance() => instance;

    /// <param name="attr">The empty record when the table has no such clip.</param>
    public bool GetBaseLayerClipAttribute(int nameHash, out AnimationClipAttribute attr)
    {
        if (baseLayerClips.TryGetValue(nameHash, out var clip))
        {
            attr = clip;
            return true;
        }
        Log.Error($"No such clip as '{nameHash}' in base layer!");
        // With totalFrame 0 its touch times are 0 and its transitionPercent is 1, so callers that
        // ignore the result divide by nothing.
        attr = new();
        return false;
    }

    /// <inheritdoc cref="GetBaseLayerClipAttribute(int, out AnimationClipAttribute)"/>
    public bool GetBaseLayerClipAttribute(string clipName, out AnimationClipAttribute attr)
    {
        // The hash is of "Base Layer." plus the name, so a row is found only if its nameHash was
        // made from that full path. A miss logs twice, by hash and by name.
        if (GetBaseLayerClipAttribute(FootballerStates.Hash(clipName), out attr))
            return true;
        Log.Error($"No such clip as '{clipName}' in base layer!");
        return false;
    }

    public IReadOnlyDictionary<int, AnimationClipAttribute> GetBaseLayerClips() => baseLayerClips;

    public IReadOnlyList<string> GetUpperBodyLayerClips() => upperBodyLayerClips;
}
