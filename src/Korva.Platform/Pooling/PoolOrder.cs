namespace Korva.Platform;

/// <summary>Which of the kept things an <see cref="ObjectPool{T}"/> hands out first.</summary>
public enum PoolOrder
{
    /// <summary>The one that has waited longest: each gets its turn.</summary>
    OldestFirst,

    /// <summary>The one returned last, which is likely to be warm and where it was needed.</summary>
    NewestFirst,
}
