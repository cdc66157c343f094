namespace Korva.Platform.Gui;

/// <summary>An object that a <see cref="RecyclingView"/> made, and lends to one entry after another.</summary>
public sealed class RecycledItem : UiComponent
{
    /// <summary>The entry that it shows, from 0.</summary>
    public int Index { get; internal set; }

    /// <summary>How many were made of its template before it. It keeps this for life.</summary>
    public int Number { get; internal init; }

    /// <summary>In a list, the room after it. It starts as the list's spacing for each new entry.</summary>
    public float Gap { get; set; }

    internal ObjectPool<RecycledItem> Spares { get; init; } = null!;
}
