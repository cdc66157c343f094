namespace Korva.Client.App;

public static partial class LuaHelper
{
    [Scripted]
    public static SceneObject? LoadPrefab(string? path, SceneObject parent)
    {
        var made = string.IsNullOrEmpty(path) ? null : LuaResourceCreate.InstantiatePrefab(path, parent);
        made?.Transform.LocalPosition = Vector3.Zero;
        return made;
    }

    /// <summary>A copy at the parent's origin and at scale 1, turned in the world as the source is.</summary>
    [Scripted]
    public static SceneObject? CreatClone(SceneObject? source, SceneObject? parent)
    {
        var copy = CopyToOrigin(source, parent);
        copy?.Transform.Rotation = source!.Transform.Rotation;
        copy?.Transform.LocalScale = Vector3.One;
        return copy;
    }

    [Scripted]
    public static SceneObject? CreatCloneSaveScale(SceneObject? source, SceneObject? parent)
    {
        var copy = CopyToOrigin(source, parent);
        copy?.Transform.LocalScale = copy.Transform.LocalScale with { Z = 1 };
        return copy;
    }

    [Scripted]
    public static void LoadAllAsyncPrefabs(string? name) => Managers.Get<ResourceManager>()?.LoadAllAsync(CreateWndData.Locate(name).Folder, null);

    [Scripted] public static void LoadAllSyncPrefabs(string? name) => Managers.Get<ResourceManager>()?.LoadAll(CreateWndData.Locate(name).Folder);

    [Scripted] public static void DestroyGameObject(SceneObject? target) => target?.Destroy();

    [Scripted]
    public static void DestroyAllChildren(SceneObject? parent)
    {
        foreach (var child in parent is null ? [] : parent.Children) child.Destroy();
    }

    [Scripted] public static SceneObject? Find(string? path) => path is null ? null : Stage.Find(path);

    [Scripted] public static SceneObject? FindChild(SceneObject? parent, string? path) => path is null ? null : parent?.Child(path);

    /// <summary>The object itself, or the nearest above it, with that name.</summary>
    [Scripted]
    public static SceneObject? FindParent(SceneObject? start, string? name) =>
        start is null || start.Name == name ? start : FindParent(start.Parent, name);

    [Scripted] public static int GetChildCount(SceneObject? parent) => parent?.ChildCount ?? 0;

    [Scripted]
    public static SceneObject? GetChild(SceneObject? parent, int index) =>
        index >= 0 && index < GetChildCount(parent) ? parent!.Children[index] : null;

    [Scripted] public static string? GetChildName(SceneObject? parent, int index) => GetChild(parent, index)?.Name;

    [Scripted] public static bool GetObjActive(SceneObject? target) => target is { IsActive: true };

    static SceneObject? CopyToOrigin(SceneObject? source, SceneObject? parent)
    {
        if (source is null || parent is null)
        {
            Platform.Log.Error(source is null ? "kObj is Null!" : "Parent is Null!");
            return null;
        }

        var copy = source.Copy(parent);
        copy.Transform.LocalPosition = Vector3.Zero;
        return copy;
    }
}
