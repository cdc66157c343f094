namespace Korva.Client.Content;

/// <summary>Keeps plain objects for reuse, and hands out the one that has waited longest.</summary>
public sealed class Pool<T>(int count) where T : IRecycleableObj, new()
{
    readonly Queue<T> mCaching = new(Enumerable.Range(0, count).Select(_ => new T()));

    public T Get()
    {
        if (!mCaching.TryDequeue(out var item))
            return new();
        item.OnReuse();
        return item;
    }

    public void Recyle(T item)
    {
        if (mCaching.Contains(item))
            return;
        mCaching.Enqueue(item);
        item.OnRecyle();
    }

    public void Release() => mCaching.Clear();
}
