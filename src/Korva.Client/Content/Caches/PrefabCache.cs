namespace Korva.Client.Content;

/// <summary>The templates of one folder, by name.</summary>
public sealed class PrefabCache
{
    public readonly Dictionary<string, SceneObject?> mPrefabs = [];
}
