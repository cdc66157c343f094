namespace Korva.Platform.Assets;

/// <summary>
/// How much a template or a scene makes: its objects and their components, and the bytes that were read for them, each
/// template that it copies counted as often as it is copied.
/// </summary>
readonly record struct TreeExtent(int Parts, long Bytes)
{
    /// <summary>Far above what any screen, footballer or ground needs, and far below what would exhaust the memory.</summary>
    public static readonly TreeExtent Most = new(100_000, 16 << 20);

    public bool IsWithin(TreeExtent most) => Parts <= most.Parts && Bytes <= most.Bytes;
}
