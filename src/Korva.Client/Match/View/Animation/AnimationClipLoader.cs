namespace Korva.Client.Match.View;

/// <summary>The table of the footballers' clips, read once. A damaged table is reported, and what can be read of it is used.</summary>
public sealed class AnimationClipLoader
{
    readonly Dictionary<int, AnimationClipAttribute> baseLayerClips = [];
    readonly List<string> upperBodyLayerClips;

    public AnimationClipLoader()
    {
        var config = Managers.Get<ResourceManager>()?.Load<AnimationClipConfig>(AnimationClipConfig.ContentPath);
        if (config is null)
            Log.Error($"\"{AnimationClipConfig.ContentPath}\" is missing: no clip has touches of the ball");
        foreach (var clip in config?.baseLayerClips?.OfType<AnimationClipAttribute>() ?? [])
        {
            if (!baseLayerClips.TryAdd(clip.nameHash, clip))
                Log.Error($"{AnimationClipConfig.ContentPath}: \"{clip.name}\" has the nameHash of \"{baseLayerClips[clip.nameHash].name}\"; the first is kept");
        }
        upperBodyLayerClips = [.. config?.upperBodyLayerClips?.OfType<string>() ?? []];
    }

    public static AnimationClipLoader GetInstance() => World.Service<AnimationClipLoader>();

    public AnimationClipAttribute? GetBaseLayerClipAttribute(int nameHash)
    {
        if (!baseLayerClips.TryGetValue(nameHash, out var clip))
            Log.Error($"No such clip as '{nameHash}' in base layer!");
        return clip;
    }

    public IReadOnlyDictionary<int, AnimationClipAttribute> GetBaseLayerClips() => baseLayerClips;

    public IReadOnlyList<string> GetUpperBodyLayerClips() => upperBodyLayerClips;
}
