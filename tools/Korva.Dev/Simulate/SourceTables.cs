using Korva.Dev.Clips;
using Korva.Dev.Tutorial;
using Korva.Engine;
using Korva.Platform;

namespace Korva.Dev.Simulate;

/// <summary>The simulation's tables straight from their sources, without packing: assets/, and freshly generated clips.</summary>
sealed class SourceTables(bool searchesSeed) : ITextSource
{
    static readonly Lazy<Dictionary<string, string>> Clips = new(ClipAssets.Generate);

    public static string SampleMatch => Path.Combine(Checkout.Assets, "Matches", "sample.json");

    /// <param name="searchesSeed">Gives the tutorial the seed that packing would, which takes a moment.</param>
    public static void Load(bool searchesSeed = false)
    {
        try
        {
            SimulationTables.Load(new SourceTables(searchesSeed));
            RawConfig.Library.EnsurePlayable();
        }
        catch (InvalidDataException error)
        {
            throw new BadInputException(error.Message, error);
        }
    }

    public string? LoadText(string path)
    {
        if (searchesSeed && path == GuideConfig.Asset)
            return GuideSeeds.Search(new SourceTables(searchesSeed: false));

        string file = Path.Combine(Checkout.Assets, path + ".json");
        return File.Exists(file) ? File.ReadAllText(file) : Clips.Value.GetValueOrDefault(path);
    }
}
