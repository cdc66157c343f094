using Korva.Platform.Gui;
using Korva.Platform.Scenes;

namespace Korva.Dev.Benchmarks;

/// <summary>The gallery's list of 10,000 entries, filled by Lua and drawn in a window, scrolled from end to end.</summary>
sealed class ListBenchmark : IBenchmark
{
    /// <summary>Nearly a whole view, so that almost every item is filled anew in every frame.</summary>
    const float UnitsAFrame = 600;

    public string Name => "list";

    public IEnumerable<Figure> Run()
    {
        using var gallery = new GalleryGame("Lists");
        return Measure(Stage.Find("Ranking/View")!.Get<RecyclingList>()!);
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
