namespace Korva.Platform.Scenes;

/// <summary>A set of objects that were loaded together and are unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>The objects without a parent.</summary>
    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    internal void DestroyObjects()
    {
        // A destroy hook may make new objects.
        while (RootList.Find(root => !root.IsTearingDown) is { } root)
            root.DestroyNow();
    }
}
