namespace Korva.Engine;

/// <summary>The table of tutorial matches: their seeds, tactics and step times.</summary>
public static class GuideConfig
{
    public const string Asset = "Patch/data/GuideData";

    static Dictionary<string, GuideData>? guideDatas;

    public static bool IsLoad => guideDatas != null;

    /// <summary>Reads the table once per process.</summary>
    public static void Load(ITextSource source)
    {
        if (!IsLoad)
            Interlocked.CompareExchange(ref guideDatas, Read(source), null);
    }

    /// <summary>The table in the source, whatever is loaded.</summary>
    public static Dictionary<string, GuideData> Read(ITextSource source) => source.LoadTable<GuideData>(Asset);

    public static GuideData? GetGuideData(int id) => id > 0 ? guideDatas?.GetValueOrDefault(id.ToString()) : null;
}
