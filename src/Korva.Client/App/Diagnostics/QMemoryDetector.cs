/*
 * Works out five memory figures from the process's working set and the garbage collector's counts,
 * and draws them through the callback list it is given. The console also calls Lines to size the
 * backing before the callbacks run, so the texts are kept for the frame and both uses agree.
 */
namespace Korva.Client.App;

/// <summary>The console's figures of memory, one to a row below the frame rate.</summary>
sealed class QMemoryDetector
{
    static readonly string AllocFormat = "Alloc Memory : {0}M", ReservedFormat = "Reserved Memory : {0}M",
        UnusedFormat = "Unused Reserved: {0}M", HeapSizeFormat = "Heap Size : {0}M", HeapUsedFormat = "Heap Used : {0}M";

    /// <summary>
    /// The order must match that of the figures in Texts and of the rectangles in Draw, since they
    /// are paired by position.
    /// </summary>
    static readonly string[] Formats = [AllocFormat, ReservedFormat, UnusedFormat, HeapSizeFormat, HeapUsedFormat];

    /// <summary>Bytes to megabytes.</summary>
    readonly float ByteToM = 0.000001f;

    readonly Rect allocRect, reservedRect, unusedRect, heapSizeRect, heapUsedRect;
    readonly int x = 60, y = 100, w = 200, h = 20;

    public QMemoryDetector(List<Action> onGUICallback)
    {
        (allocRect, reservedRect, unusedRect, heapSizeRect, heapUsedRect) =
            (new(x, y, w, h), new(x, y + h, w, h), new(x, y + 2 * h, w, h), new(x, y + 3 * h, w, h), new(x, y + 4 * h, w, h));
        onGUICallback.Add(Draw);
    }

    string[] texts = [];
    int textsFrame = -1;

    /// <summary>The five figures' labels, in the order in which they are shown; the same through a frame.</summary>
    public string[] Lines()
    {
        if (textsFrame != Time.Frame)
            (texts, textsFrame) = (Texts(), Time.Frame);
        return texts;
    }

    string[] Texts()
    {
        var heap = GC.GetGCMemoryInfo();
        long reserved = Environment.WorkingSet, used = GC.GetTotalMemory(forceFullCollection: false);
        // The committed size dates from the last collection, so newer allocations can exceed it;
        // the floor keeps the figure from going negative.
        long unused = Math.Max(heap.TotalCommittedBytes - used, 0);
        // With 300M reserved, 60M committed and 40M used, unused is 20M, allocated 280M and heap
        // size 60M.
        long[] figures = [reserved - unused, reserved, unused, used + unused, used];
        return [.. Formats.Zip(figures, (format, bytes) => string.Format(format, bytes * ByteToM))];
    }

    void Draw()
    {
        foreach (var (place, line) in ((Rect[])[allocRect, reservedRect, unusedRect, heapSizeRect, heapUsedRect]).Zip(Lines()))
            Overlay.Label(place, line);
    }
}
