namespace Korva.Platform.Assets;

/// <summary>
/// Says that files with these extensions load as this class: through its <c>static Read(AssetFile)</c>,
/// or, when it has none, as a JSON object of its saved members.
/// </summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class AssetFormatAttribute(params string[] extensions) : Attribute
{
    public IReadOnlyList<string> Extensions => extensions;

    /// <summary>The files are another class's, and load as this one only on request: a picture as a sprite.</summary>
    public bool IsSecondary { get; init; }
}
