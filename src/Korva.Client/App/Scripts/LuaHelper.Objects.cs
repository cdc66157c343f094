/*
 * Lets the scripts create, find and destroy scene objects. Loading a prefab and cloning both copy
 * an object under a parent and then move it to that parent's origin; the two clone functions share
 * CopyToOrigin and differ in what they do with rotation and scale. A missing object or manager
 * mostly yields null, zero or no action, so scripts should test what they get back.
 */
namespace Korva.Client.App;

public static partial class LuaHelper
{
    /// <summary>An instance of the template under the parent, at its origin and named as the template without "(Clone)".</summary>
    [Scripted]
    public static SceneObject? LoadPrefab(string? strPrefab, SceneObject kParent)
    {
        // An empty name, a missing resource manager and a template that can't be loaded all end in
        // the same null, with nothing logged here.
        if (string.IsNullOrEmpty(strPrefab) || Managers.Get<ResourceManager>()?.Load(strPrefab, false) is not { } template)
            return null;
        var made = template.Copy(kParent);
        made.Transform.LocalPosition = Vector3.Zero;
        // Takes out each "(Clone)" in the name, not only one at its end.
        made.Name = made.Name.Replace("(Clone)", "", StringComparison.Ordinal);
        return made;
    }

    /// <summary>A copy at the parent's origin and at scale 1, turned in the world as the source is.</summary>
    [Scripted]
    public static SceneObject? CreatClone(SceneObject? kObj, SceneObject? Parent)
    {
        var copy = CopyToOrigin(kObj, Parent);
        // The right side is evaluated only when there is a copy, and CopyToOrigin makes none from
        // a null source, so kObj can't be null here.
        copy?.Transform.Rotation = kObj!.Transform.Rotation;
        copy?.Transform.LocalScale = Vector3.One;
        return copy;
    }

    [Scripted]
    public static SceneObject? CreatCloneSaveScale(SceneObject? kObj, SceneObject? Parent)
    {
        var copy = CopyToOrigin(kObj, Parent);
        // Only the depth is reset: a copy scaled (2, 3, 5) ends at (2, 3, 1).
        copy?.Transform.LocalScale = copy.Transform.LocalScale with { Z = 1 };
        return copy;
    }

    /// <summary>
    /// The name serves only to locate a folder, and that whole folder is loaded, not just the named
    /// prefab.
    /// </summary>
    [Scripted]
    public static void LoadAllAsyncPrefabs(string? mPrefabName) =>
        Managers.Get<ResourceManager>()?.LoadAllAsync(CreateWndData.Locate(mPrefabName).Folder, null);

    [Scripted]
    public static void LoadAllSyncPrefabs(string? mPrefabName) => Managers.Get<ResourceManager>()?.LoadAll(CreateWndData.Locate(mPrefabName).Folder);

    [Scripted] public static void DestroyGameObject(SceneObject? kObj) => kObj?.Destroy();

    [Scripted]
    public static void DestroyAllChildren(SceneObject? kObj)
    {
        foreach (var child in kObj is null ? [] : kObj.Children) child.Destroy();
    }

    [Scripted] public static SceneObject? Find(string? strName) => strName is null ? null : Stage.Find(strName);

    [Scripted] public static SceneObject? FindChild(SceneObject? kObj, string? strName) => strName is null ? null : kObj?.Child(strName);

    /// <summary>The object itself, or the nearest above it, with that name.</summary>
    [Scripted]
    public static SceneObject? FindParent(SceneObject? obj, string? name) =>
        obj is null || obj.Name == name ? obj : FindParent(obj.Parent, name);

    [Scripted] public static int GetChildCount(SceneObject? kObj) => kObj?.ChildCount ?? 0;

    /// <summary>
    /// A null object counts 0 children, so the range check also covers it: with 3 children, indices
    /// 0 to 2 pass, while -1 and 3 give null.
    /// </summary>
    [Scripted]
    public static SceneObject? GetChild(SceneObject? kObj, int iChildId) =>
        iChildId >= 0 && iChildId < GetChildCount(kObj) ? kObj!.Children[iChildId] : null;

    [Scripted] public static string? GetChildName(SceneObject? kObj, int iChildId) => GetChild(kObj, iChildId)?.Name;

    [Scripted] public static bool GetObjActive(SceneObject? kObj) => kObj is { IsActive: true };

    static SceneObject? CopyToOrigin(SceneObject? source, SceneObject? parent)
    {
        // The source is tested first, so when both are null only "kObj is Null!" is logged.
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
