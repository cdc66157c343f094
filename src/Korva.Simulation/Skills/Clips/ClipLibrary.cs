namespace Korva.Engine;

/// <summary>A whole set of clips with their tags, poses and follow-ups, every name resolved. It never changes once built.</summary>
public sealed partial class ClipLibrary
{
    public const string ClipsAsset = "Patch/data/AnimationData0";
    public const string TagsAsset = "Patch/data/AnimationData1";
    public const string PosesAsset = "Patch/data/AnimationData2";
    public const string FollowUpsAsset = "Patch/data/AnimationData3";
    public const string StandPose = "STAND";
    public const string RunPose = "RUN";

    public static readonly string[] Poses = [StandPose, RunPose];

    // The four tables as their assets hold them, clip names unresolved.
    internal readonly Dictionary<string, RawData> Parts = [];
    internal readonly Dictionary<string, List<string>> TagConfig = [];
    internal readonly Dictionary<string, Dictionary<string, List<string>>> PosConfig = [];
    internal readonly Dictionary<string, List<string>> NextConfig = [];

    internal readonly Dictionary<string, List<RawData>> TagCache = [];
    internal readonly Dictionary<string, Dictionary<string, List<RawData>>> PosCache = [];

    /// <summary>The follow-up maps of the clips in map form: clip, then next-name, then the value as the asset writes it.</summary>
    internal readonly Dictionary<string, Dictionary<string, string>> NextCache = [];

    /// <summary>
    /// Every clip's follow-ups with their names resolved: clip, then next-name. Clips in pose form share their pose's table.
    /// The footballers ask for follow-ups every tick, and so a list of clip names is resolved once, here, and not at each
    /// request; they only read the lists.
    /// </summary>
    readonly Dictionary<string, Dictionary<string, List<RawData>>> followUps = [];

    internal ClipLibrary() { }

    /// <summary>Reads the four assets, in their order, and resolves their names; a missing one is empty.</summary>
    /// <exception cref="InvalidDataException">An asset is malformed, or a follow-up entry is.</exception>
    public ClipLibrary(ITextSource source)
    {
        Parts = Read<RawData>(source, ClipsAsset);
        TagConfig = Read<List<string>>(source, TagsAsset);
        PosConfig = Read<Dictionary<string, List<string>>>(source, PosesAsset);
        NextConfig = Read<List<string>>(source, FollowUpsAsset);
        BuildCache();
    }

    public IReadOnlyCollection<RawData> Clips => Parts.Values;

    public RawData? GetRawDataByName(string? nameKey) => Find(Parts, nameKey);

    public List<RawData>? GetRawDataListByTag(string? cacheKey) => Find(TagCache, cacheKey);

    public List<RawData>? GetRawDatasByPos(string? pos, string? key) => Find(GetRawDatasDicByPos(pos), key);

    public Dictionary<string, List<RawData>>? GetRawDatasDicByPos(string? pos) => Find(PosCache, pos);

    /// <summary>The clip's follow-up entries as the asset writes them.</summary>
    public List<string>? GetNextList(string? animationName) => Find(NextConfig, animationName);

    /// <summary>Whether the clip has follow-ups at all, which promises none under any one next-name.</summary>
    public bool IsRawDatasNextExsit(string? animationName) => Find(followUps, animationName) is not null;

    public List<RawData>? GetRawDatasNext(string? animationName, string? nextName) =>
        Find(Find(followUps, animationName), nextName);

    void BuildCache()
    {
        BuildTagCache();
        BuildPosCache();
        BuildNextCache();
    }

    void BuildTagCache()
    {
        foreach (var (tag, names) in TagConfig)
            AppendClips(TagCache.TryGetValue(tag, out var clips) ? clips : TagCache[tag] = [], names);
    }

    void BuildPosCache()
    {
        foreach (var (pose, keys) in PosConfig)
        {
            var byKey = PosCache.TryGetValue(pose, out var found) ? found : PosCache[pose] = [];
            foreach (var (key, names) in keys ?? [])
                AppendClips(byKey.TryGetValue(key, out var clips) ? clips : byKey[key] = [], names);
        }
    }

    void BuildNextCache()
    {
        foreach (var (clip, entries) in NextConfig)
        {
            if (entries is not [var first, ..])
                throw new InvalidDataException($"{FollowUpsAsset}: \"{clip}\" has no entries");
            if (IsPose(first))
            {
                followUps[clip] = GetRawDatasDicByPos(first) ?? [];
                continue;
            }

            var map = NextCache.TryGetValue(clip, out var found) ? found : NextCache[clip] = [];
            var resolved = followUps[clip] = [];
            foreach (var entry in entries)
            {
                if (entry?.Split(':') is not [var nextName, var value, ..])
                    throw new InvalidDataException($"{FollowUpsAsset}: \"{clip}\" has the entry \"{entry}\" without a ':'");
                if (!map.TryAdd(nextName, value))
                    throw new InvalidDataException($"{FollowUpsAsset}: \"{clip}\" lists \"{nextName}\" twice");
                if (ResolveFollowUps(value) is { } clips)
                    resolved[nextName] = clips;
            }
        }
    }

    /// <summary>A pose and a key name the pose's clips under that key; anything else is clip names joined by '.'.</summary>
    List<RawData>? ResolveFollowUps(string value)
    {
        var names = value.Split('.');
        return IsPose(names[0]) ? GetRawDatasByPos(names[0], names.ElementAtOrDefault(1)) : Resolve(names);
    }

    /// <summary>In the asset's order, skipping names that no clip carries; a name listed twice is there twice.</summary>
    void AppendClips(List<RawData> clips, List<string>? names)
    {
        foreach (var name in names ?? [])
        {
            if (GetRawDataByName(name) is { } clip)
                clips.Add(clip);
        }
    }

    List<RawData> Resolve(IEnumerable<string>? names) => [.. (names ?? []).Select(GetRawDataByName).OfType<RawData>()];

    static bool IsPose(string? word) => word is StandPose or RunPose;

    static Dictionary<string, T> Read<T>(ITextSource source, string asset) where T : class => source.LoadTable<T>(asset);

    static T? Find<T>(Dictionary<string, T>? table, string? key) where T : class =>
        table is not null && key is not null && table.TryGetValue(key, out var value) ? value : null;
}
