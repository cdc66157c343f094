namespace Korva.Engine;

/// <summary>
/// The clips of every match in this process: loaded once, then only read. Before that every lookup finds nothing.
/// </summary>
/// <remarks>
/// The tables and caches are those of one <see cref="ClipLibrary"/>, which reads and resolves them all (its
/// <c>BuildCache</c>) before it is put in place. So a load that fails on a malformed asset leaves nothing half-filled behind,
/// and the tools check a set of clips in the very code that a match uses.
/// </remarks>
public static class RawConfig
{
    static readonly ClipLibrary unloaded = new();
    static ClipLibrary library = unloaded;

    public static ClipLibrary Library => library;

    public static bool IsLoad => library != unloaded;

    /// <summary>Every clip by its name.</summary>
    public static IReadOnlyDictionary<string, RawData> Parts => library.Parts;

    /// <summary>Clip names by tag.</summary>
    public static IReadOnlyDictionary<string, List<string>> TagConfig => library.TagConfig;

    /// <summary>Clip names by pose, then key.</summary>
    public static IReadOnlyDictionary<string, Dictionary<string, List<string>>> PosConfig => library.PosConfig;

    /// <summary>Each clip's follow-up entries as the asset writes them.</summary>
    public static IReadOnlyDictionary<string, List<string>> NextConfig => library.NextConfig;

    public static IReadOnlyDictionary<string, List<RawData>> TagCache => library.TagCache;

    public static IReadOnlyDictionary<string, Dictionary<string, List<RawData>>> PosCache => library.PosCache;

    /// <summary>The follow-up maps of the clips in map form: clip, then next-name, then its value.</summary>
    public static IReadOnlyDictionary<string, Dictionary<string, string>> NextCache => library.NextCache;

    /// <summary>Reads the four assets unless that has been done. A malformed one throws and leaves nothing behind.</summary>
    /// <remarks>The engine knows no content of the game's: whoever starts it hands it the source to read from.</remarks>
    public static void Load(ITextSource source)
    {
        if (!IsLoad)
            Interlocked.CompareExchange(ref library, new ClipLibrary(source), unloaded);
    }

    public static RawData? GetRawDataByName(string? nameKey) => library.GetRawDataByName(nameKey);

    public static List<RawData>? GetRawDataListByTag(string? cacheKey) => library.GetRawDataListByTag(cacheKey);

    public static List<RawData>? GetRawDatasByPos(string? pos, string? key) => library.GetRawDatasByPos(pos, key);

    public static Dictionary<string, List<RawData>>? GetRawDatasDicByPos(string? pos) => library.GetRawDatasDicByPos(pos);

    public static List<string>? GetNextList(string? animationName) => library.GetNextList(animationName);

    public static bool IsRawDatasNextExsit(string? animationName) => library.IsRawDatasNextExsit(animationName);

    public static List<RawData>? GetRawDatasNext(string? animationName, string? nextName) =>
        library.GetRawDatasNext(animationName, nextName);

    /// <summary>One clip of the tag (one draw), or null without a draw when it has none.</summary>
    public static RawData? RandomSelect(string tag) => RandomSelect(GetRawDataListByTag(tag));

    public static RawData? RandomSelect(List<RawData>? list) =>
        list is { Count: > 0 } ? list[ZMath.randomInt(list.Count, 0)] : null;
}
