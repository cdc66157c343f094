namespace Korva.Platform.Gui;

/// <summary>Where each entry of a list begins. One that has never been shown is taken to have a usual length.</summary>
sealed class EntryLengths
{
    float[] lengths = [];

    /// <summary>One more than there are entries. Those past <see cref="lastSummed"/> are stale.</summary>
    double[] starts = [0];

    int lastSummed;

    public float Total => StartOf(lengths.Length);

    /// <summary>With the gap after the entry.</summary>
    public float this[int index]
    {
        get => lengths[index];
        set
        {
            if (lengths[index] != value)
                (lengths[index], lastSummed) = (value, Math.Min(lastSummed, index));
        }
    }

    /// <summary>The entries that stay keep their lengths.</summary>
    public void Resize(int count, float usual)
    {
        int kept = Math.Min(count, lengths.Length);
        Array.Resize(ref starts, count + 1);
        Array.Resize(ref lengths, count);
        lengths.AsSpan(kept).Fill(usual);
        lastSummed = Math.Min(lastSummed, kept);
    }

    public float StartOf(int index)
    {
        for (; lastSummed < index; lastSummed++)
            starts[lastSummed + 1] = starts[lastSummed] + lengths[lastSummed];
        return (float)starts[index];
    }

    /// <summary>The first entry that reaches this far, or else the last.</summary>
    public int IndexAt(float distance)
    {
        int low = 0, high = lengths.Length - 1;
        while (low < high)
        {
            int middle = (low + high) / 2;
            (low, high) = StartOf(middle + 1) >= distance ? (low, middle) : (middle + 1, high);
        }
        return low;
    }
}
