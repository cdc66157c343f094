namespace Korva.Client.App;

/// <summary>The console's figures of memory.</summary>
static class QMemoryDetector
{
    const float ByteToM = 0.000001f;

    /// <summary>The five figures' labels, in the order in which they are shown.</summary>
    public static string[] Lines()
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
        return [.. figures.Select(static figure => $"{figure.Caption}{figure.Bytes * ByteToM}M")];
    }
}
