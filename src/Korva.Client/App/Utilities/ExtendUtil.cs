namespace Korva.Client.App;

/// <summary>Small helpers for hierarchies and texts.</summary>
public static class ExtendUtil
{
    public static int GetActiveChildCount(this Transform parent)
    {
        int count = 0;
        foreach (var child in parent.Object.Children)
            count += child.IsActive ? 1 : 0;
        return count;
    }

    public static bool IsContainThisKey(this string text, params string[] keys) => keys.Any(text.Contains);

    /// <summary>A copy at the top of the active scene.</summary>
    public static SceneObject CloneThis(this SceneObject source) => source.Copy();

    /// <summary>A copy under the parent, with the source's local position, rotation and scale.</summary>
    public static SceneObject CloneThis(this SceneObject source, SceneObject? parent) => source.Copy(parent);

    /// <summary>A copy under the parent, standing at a point of the world.</summary>
    public static SceneObject CloneThis(this SceneObject source, SceneObject? parent, Vector3 position)
    {
        var copy = source.Copy(parent);
        copy.Transform.Position = position;
        return copy;
    }

    public static SceneObject CloneThis(this SceneObject source, SceneObject? parent, Vector3 localPosition, Vector3 localScale)
    {
        var copy = source.Copy(parent);
        (copy.Transform.LocalPosition, copy.Transform.LocalScale) = (localPosition, localScale);
        return copy;
    }
}
