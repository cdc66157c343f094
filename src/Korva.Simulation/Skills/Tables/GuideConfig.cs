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
            Interlocked.CompareExchange(ref guideDatas, source.LoadTable<GuideData>(Asset), null);
    }

    public static GuideData? GetGuideData(int id) => guideDatas?.GetValueOrDefault(id.ToString());
}
