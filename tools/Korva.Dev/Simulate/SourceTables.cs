using Korva.Dev.Clips;
using Korva.Engine;
using Korva.Platform;

namespace Korva.Dev.Simulate;

/// <summary>The simulation's tables straight from their sources, without packing: assets/, and freshly generated clips.</summary>
sealed class SourceTables : ITextSource
{
    static readonly Lazy<Dictionary<string, string>> Clips = new(ClipAssets.Generate);

    public static string SampleMatch => Path.Combine(Checkout.Assets, "Matches", "sample.json");

    public static void Load()
    {
        try
        {
            SimulationTables.Load(new SourceTables());
            RawConfig.Library.EnsurePlayable();
        }
        catch (InvalidDataException error)
        {
            throw new BadInputException(error.Message, error);
        }
    }

    public string? LoadText(string path)
    {
        string file = Path.Combine(Checkout.Assets, path + ".json");
        return File.Exists(file) ? File.ReadAllText(file) : Clips.Value.GetValueOrDefault(path);
    }
}
