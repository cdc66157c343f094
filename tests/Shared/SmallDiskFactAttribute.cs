namespace Korva.Tests;

/// <summary>A test that mounts a <see cref="SmallDisk"/> or a <see cref="ReadOnlyMount"/>, skipped where none can be mounted.</summary>
sealed class SmallDiskFactAttribute : FactAttribute
{
    public SmallDiskFactAttribute()
    {
        if (!SmallDisk.CanMount)
            Skip = "a small disk can be mounted by root alone";
    }
}
