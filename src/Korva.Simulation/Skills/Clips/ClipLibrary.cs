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

    readonly Dictionary<string, RawData> Parts = [];
    readonly Dictionary<string, List<string>> NextConfig = [];
    readonly Dictionary<string, List<RawData>> TagCache = [];
    readonly Dictionary<string, Dictionary<string, List<RawData>>> PosCache = [];

    /// <summary>Clip, then next-name. Clips in pose form share their pose's table.</summary>
    readonly Dictionary<string, Dictionary<string, List<RawData>>> NextCache = [];

    internal ClipLibrary() { }

    /// <summary>Reads the four assets; a missing one is empty.</summary>
    /// <exception cref="InvalidDataException">An asset is malformed, or a follow-up entry is.</exception>
    public ClipLibrary(ITextSource source)
    {
        Parts = Read<RawData>(source, ClipsAsset);
        TagCache = Resolve(Read<List<string>>(source, TagsAsset));
        PosCache = Read<Dictionary<string, List<string>>>(source, PosesAsset)
            .ToDictionary(pose => pose.Key, pose => Resolve(pose.Value));
        NextConfig = Read<List<string>>(source, FollowUpsAsset);
        NextCache = NextConfig.ToDictionary(clip => clip.Key, clip => BuildNextCache(clip.Key, clip.Value));
    }

    public IReadOnlyCollection<RawData> Clips => Parts.Values;

    public RawData? GetRawDataByName(string? nameKey) => Find(Parts, nameKey);

    public List<RawData>? GetRawDataListByTag(string? cacheKey) => Find(TagCache, cacheKey);

    public List<RawData>? GetRawDatasByPos(string? pos, string? key) => Find(GetRawDatasDicByPos(pos), key);

    public Dictionary<string, List<RawData>>? GetRawDatasDicByPos(string? pos) => Find(PosCache, pos);

    /// <summary>The clip's follow-up entries as the asset writes them.</summary>
    public List<string>? GetNextList(string? animationName) => Find(NextConfig, animationName);

    /// <summary>Whether the clip has follow-ups at all, which promises none under any one next-name.</summary>
    public bool IsRawDatasNextExsit(string? animationName) => Find(NextCache, animationName) is not null;

    public List<RawData>? GetRawDatasNext(string? animationName, string? nextName) =>
        Find(Find(NextCache, animationName), nextName);

    Dictionary<string, List<RawData>> BuildNextCache(string clip, List<string>? entries)
    {
        if (entries is not [var first, ..])
            throw new InvalidDataException($"{FollowUpsAsset}: \"{clip}\" has no entries");
        if (IsPose(first))
            return GetRawDatasDicByPos(first) ?? [];

        var followUps = new Dictionary<string, List<RawData>>();
        var nextNames = new HashSet<string>();
        foreach (var entry in entries)
        {
            if (entry?.Split(':') is not [var nextName, var value, ..])
                throw new InvalidDataException($"{FollowUpsAsset}: \"{clip}\" has the entry \"{entry}\" without a ':'");
            if (!nextNames.Add(nextName))
                throw new InvalidDataException($"{FollowUpsAsset}: \"{clip}\" lists \"{nextName}\" twice");
            var names = value.Split('.');
            if ((IsPose(names[0]) ? GetRawDatasByPos(names[0], names.ElementAtOrDefault(1)) : Resolve(names)) is { } clips)
                followUps[nextName] = clips;
        }
        return followUps;
    }

    Dictionary<string, List<RawData>> Resolve(Dictionary<string, List<string>>? groups) =>
        groups?.ToDictionary(group => group.Key, group => Resolve(group.Value)) ?? [];

    List<RawData> Resolve(IEnumerable<string>? names) => [.. (names ?? []).Select(GetRawDataByName).OfType<RawData>()];

    static bool IsPose(string? word) => word is StandPose or RunPose;

    static Dictionary<string, T> Read<T>(ITextSource source, string asset) where T : class => source.LoadTable<T>(asset);

    static T? Find<T>(Dictionary<string, T>? table, string? key) where T : class =>
        table is not null && key is not null && table.TryGetValue(key, out var value) ? value : null;
}
