namespace Korva.Client.Match.View;

/// <summary>The table of the footballers' clips, read once.</summary>
public sealed class AnimationClipLoader
{
    readonly Dictionary<int, AnimationClipAttribute> baseLayerClips;
    readonly List<string> upperBodyLayerClips;

    public AnimationClipLoader()
    {
        var config = AppFacade.Instance.ResMgr?.Load<AnimationClipConfig>(AnimationClipConfig.ContentPath)
            ?? throw new InvalidDataException($"\"{AnimationClipConfig.ContentPath}\" is missing");
        (baseLayerClips, upperBodyLayerClips) = (config.baseLayerClips.ToDictionary(clip => clip.nameHash), config.upperBodyLayerClips);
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
