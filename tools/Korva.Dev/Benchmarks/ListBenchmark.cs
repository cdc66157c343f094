using Korva.Client.App;
using Korva.Dev.Packing;
using Korva.Platform.Desktop;
using Korva.Platform.Frames;
using Korva.Platform.Gui;
using Korva.Platform.Scenes;

namespace Korva.Dev.Benchmarks;

/// <summary>The gallery's list of 10,000 entries, filled by Lua and drawn in a window, scrolled from end to end.</summary>
sealed class ListBenchmark : IBenchmark
{
    const string Gallery = "tests/Korva.Client.Tests/UI/Gallery";
    const int MostStartFrames = 300;

    /// <summary>Nearly a whole view, so that almost every item is filled anew in every frame.</summary>
    const float UnitsAFrame = 600;

    public string Name => "list";

    public IEnumerable<Figure> Run()
    {
        var folder = Directory.CreateTempSubdirectory("korva-bench-");
        try
        {
            var settings = new Settings { Package = $"{folder}/package", Data = $"{folder}/data" };
            var content = Packer.Gather().With(ContentSet.ReadFolder(Path.Combine(Checkout.Root, Gallery)));
            Packer.Write(Packer.Package(content, settings), settings.Package);
            using var world = new World();
            return Measure(OpenList(settings));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static RecyclingList OpenList(Settings settings)
    {
        Window.Open(new("Korva benchmark") { Size = (540, 960) });
        GameClient.Start(settings);
        while (AppFacade.Instance.LuaMgr is not { HasRunMain: true } && Time.Frame < MostStartFrames)
            World.Current.Step(Spectator.FrameTime);
        AppFacade.Instance.LuaMgr!.LuaState!.DoString("Gallery.Show('Lists')");
        return Stage.Find("Ranking/View")!.Get<RecyclingList>()!;
    }

    static Figure[] Measure(RecyclingList list)
    {
        var (content, frames) = (list.Scroll.Content!, new List<double>());
        while (list.Shown[^1].Index < list.Count - 1)
        {
            content.AnchoredPosition += new System.Numerics.Vector2(0, UnitsAFrame);
            frames.Add(FrameCost.Measure(frames: 1, warmUp: 0).Median);
        }
        var cost = new FrameCost([.. frames.Order()], BytesEach: 0);
        return
        [
            new("list of 10,000 entries, scrolled end to end and drawn: median frame", cost.Median, "ms", Budget: 33),
            new("list of 10,000 entries: 99th percentile", cost.Percentile(99), "ms", Budget: 33),
            new("list of 10,000 entries: item objects made", content.Object.ChildCount, "", Budget: 12),
        ];
    }
}
