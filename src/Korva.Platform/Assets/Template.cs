namespace Korva.Platform.Assets;

/// <summary>A tree of objects to make copies of. It stands in no scene, so nothing on it ever wakes.</summary>
[AssetFormat(".template")]
public sealed class Template(SceneObject root) : Asset
{
    public SceneObject Root => root;

    /// <summary>What a copy of it adds to the file that copies it.</summary>
    internal TreeExtent Extent { get; private init; }

    /// <inheritdoc cref="SceneObject.Copy(SceneObject?, string?)"/>
    public SceneObject Instantiate(SceneObject? parent = null, string? name = null) => root.Copy(parent, name);

    static Template Read(AssetFile file) => new(ObjectReader.Read(file, out var extent)) { Extent = extent };
}
