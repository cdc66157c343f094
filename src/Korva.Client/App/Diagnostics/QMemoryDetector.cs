namespace Korva.Client.App;

/// <summary>The console's figures of memory.</summary>
static class QMemoryDetector
{
    const float ByteToM = 0.000001f;

    static readonly Rect FirstPlace = new(60, 100, 200, 20);

    public static void Draw()
    {
        var heap = GC.GetGCMemoryInfo();
        long reserved = Environment.WorkingSet, used = GC.GetTotalMemory(forceFullCollection: false);
        long unused = Math.Max(heap.TotalCommittedBytes - used, 0);
        (string Caption, long Bytes)[] figures =
        [
            ("Alloc Memory : ", reserved - unused),
            ("Reserved Memory : ", reserved),
            ("Unused Reserved: ", unused),
            ("Heap Size : ", used + unused),
            ("Heap Used : ", used),
        ];
        foreach (var (row, (caption, bytes)) in figures.Index())
            Overlay.Label(FirstPlace with { Y = FirstPlace.Y + row * FirstPlace.Height }, $"{caption}{bytes * ByteToM}M");
    }
}
