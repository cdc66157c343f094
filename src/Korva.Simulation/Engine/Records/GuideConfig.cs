namespace Korva.Engine;

/// <summary>The table of tutorial matches: their seeds, tactics and step times.</summary>
public static class GuideConfig
{
    public const string Asset = "Patch/data/GuideData";

    static Dictionary<string, GuideData>? guideDatas;

    public static bool IsLoad => guideDatas != null;

    /// <summary>Reads the table once per process.</summary>
    /// <remarks>
    /// The engine knows no content of the game's: the driver hands it the source as it starts, before any match, and so a
    /// lookup made before that finds nothing, rather than loading from a source that it cannot name.
    /// </remarks>
    public static void Load(ITextSource source)
    {
        if (!IsLoad)
            Interlocked.CompareExchange(ref guideDatas, Read(source), null);
    }

    /// <summary>The table in the source, whatever is loaded.</summary>
    public static Dictionary<string, GuideData> Read(ITextSource source) => source.LoadTable<GuideData>(Asset);

    public static GuideData? GetGuideData(int id) => id > 0 ? guideDatas?.GetValueOrDefault(id.ToString()) : null;
}
