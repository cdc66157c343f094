namespace Korva.Engine;

/// <summary>
/// The clips of every match in this process: loaded once, then only read. Before that every lookup finds nothing.
/// </summary>
public static class RawConfig
{
    static readonly ClipLibrary unloaded = new();
    static ClipLibrary library = unloaded;

    public static ClipLibrary Library => library;

    public static bool IsLoad => library != unloaded;

    /// <summary>Reads the four assets unless that has been done. A malformed one throws and leaves nothing behind.</summary>
    public static void Load(ITextSource source)
    {
        if (!IsLoad)
            Interlocked.CompareExchange(ref library, new ClipLibrary(source), unloaded);
    }

    public static RawData? GetRawDataByName(string? nameKey) => library.GetRawDataByName(nameKey);

    public static List<RawData>? GetRawDataListByTag(string? cacheKey) => library.GetRawDataListByTag(cacheKey);

    public static List<string>? GetNextList(string? animationName) => library.GetNextList(animationName);

    public static bool IsRawDatasNextExsit(string? animationName) => library.IsRawDatasNextExsit(animationName);

    public static List<RawData>? GetRawDatasNext(string? animationName, string? nextName) =>
        library.GetRawDatasNext(animationName, nextName);

    /// <summary>One clip of the tag (one draw), or null without a draw when it has none.</summary>
    public static RawData? RandomSelect(string tag) => RandomSelect(GetRawDataListByTag(tag));

    public static RawData? RandomSelect(List<RawData>? list) =>
        list is { Count: > 0 } ? list[ZMath.randomInt(list.Count, 0)] : null;
}
