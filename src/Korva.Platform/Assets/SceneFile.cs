namespace Korva.Platform.Assets;

/// <summary>A scene as stored: written like a template, whose children are the scene's top objects.</summary>
[AssetFormat(".scene")]
public sealed class SceneFile(SceneObject holder) : Asset
{
    /// <summary>The stored objects, under one that stands for the scene.</summary>
    public SceneObject Holder => holder;

    /// <summary>Loads the scene now. Unless additive, it replaces the loaded scenes.</summary>
    public Scene Open(bool additive = false)
    {
        var roots = holder.Copy(null, null, scene: null).Children.ToArray();
        foreach (var root in roots)
            root.SetParent(null);
        return Stage.Open(Name, roots, additive);
    }

    /// <summary>The scene of that name in the loaded bundles, or null.</summary>
    public static SceneFile? Find(string name) => Bundle.FindLoaded<SceneFile>($"Scenes/{name}");

    static SceneFile Read(AssetFile file) => new(ObjectReader.Read(file, out _));
}
