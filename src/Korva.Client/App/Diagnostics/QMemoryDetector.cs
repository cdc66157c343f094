namespace Korva.Client.App;

/// <summary>The console's figures of memory, one to a row below the frame rate.</summary>
sealed class QMemoryDetector
{
    const float ByteToM = 0.000001f;
    const int x = 60, y = 100, w = 200, h = 20;

    static readonly string[] Captions = ["Alloc Memory : ", "Reserved Memory : ", "Unused Reserved: ", "Heap Size : ", "Heap Used : "];

    readonly Rect[] places = [.. Enumerable.Range(0, Captions.Length).Select(static row => new Rect(x, y + row * h, w, h))];

    public QMemoryDetector(List<Action> onGUICallback) => onGUICallback.Add(Draw);

    /// <summary>The five figures' labels, in the order in which they are shown.</summary>
    public static string[] Lines()
    {
        var heap = GC.GetGCMemoryInfo();
        long reserved = Environment.WorkingSet, used = GC.GetTotalMemory(forceFullCollection: false);
        long unused = Math.Max(heap.TotalCommittedBytes - used, 0);
        long[] figures = [reserved - unused, reserved, unused, used + unused, used];
        return [.. Captions.Zip(figures, static (caption, bytes) => $"{caption}{bytes * ByteToM}M")];
    }

    void Draw()
    {
        foreach (var (place, line) in places.Zip(Lines()))
            Overlay.Label(place, line);
    }
}
