namespace Korva.Platform.Assets;

/// <summary>Lists in binary files.</summary>
static class BinaryLists
{
    /// <summary>A count and then the items. The count is only the file's word, so the list grows as items really turn up.</summary>
    public static List<T> ReadList<T>(this BinaryReader reader, Func<T> read)
    {
        var items = new List<T>();
        for (int left = reader.ReadInt32(); left > 0; left--)
            items.Add(read());
        return items;
    }
}
