namespace Korva.Client.App;

/// <summary>Small helpers for hierarchies and texts.</summary>
public static class ExtendUtil
{
    /// <summary>The direct children that are active in the hierarchy: under an inactive rectangle, none is.</summary>
    public static int GetActiveChildCount(this UiRect r)
    {
        int count = 0;
        foreach (var child in r.Object.Children)
            count += child.IsActive ? 1 : 0;
        return count;
    }

    public static bool IsContainThisKey(this string str, string key) => str.Contains(key, StringComparison.Ordinal);

    /// <summary>Whether any of the keys is in the text, tried in their order.</summary>
    public static bool IsContainThisKey(this string str, string[] keys)
    {
        foreach (string key in keys)
        {
            if (str.IsContainThisKey(key))
                return true;
        }
        return false;
    }

    /// <summary>A copy at the top of the active scene.</summary>
    public static SceneObject CloneThis(this SceneObject obj) => obj.Copy();

    /// <summary>A copy under the parent, with the source's local position, rotation and scale.</summary>
    public static SceneObject CloneThis(this SceneObject obj, SceneObject? parent) => obj.Copy(parent);

    /// <summary>A copy under the parent, standing at a point of the world.</summary>
    public static SceneObject CloneThis(this SceneObject obj, SceneObject? parent, Vector3 pos)
    {
        var copy = obj.Copy(parent);
        copy.Transform.Position = pos;
        return copy;
    }

    public static SceneObject CloneThis(this SceneObject obj, SceneObject? parent, Vector3 pos, Vector3 scale)
    {
        var copy = obj.Copy(parent);
        (copy.Transform.LocalPosition, copy.Transform.LocalScale) = (pos, scale);
        return copy;
    }
}
