namespace Korva.Client.Content;

/// <summary>Keeps plain objects for reuse, and hands out the one that has waited longest.</summary>
public sealed class Pool<T> where T : class, IRecycleableObj, new()
{
    readonly ObjectPool<T> mCaching = new(PoolOrder.OldestFirst);

    public Pool(int iAllocCnt)
    {
        for (int made = 0; made < iAllocCnt; made++)
            mCaching.Return(new());
    }

    /// <summary>A new object, made because none is kept, is not told that it is reused.</summary>
    public T Get()
    {
        if (!mCaching.TryTake(out var item))
            return new();
        item.OnReuse();
        return item;
    }

    public void Recyle(T item)
    {
        if (mCaching.Return(item))
            item.OnRecyle();
    }

    public void Release() => mCaching.Clear();
}
