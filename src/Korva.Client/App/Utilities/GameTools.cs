namespace Korva.Client.App;

/// <summary>Makes the items of lists.</summary>
public static class GameTools
{
    /// <summary>A copy of the template under the parent, on the parent's layer.</summary>
    public static SceneObject AddChild(SceneObject? parent, SceneObject template)
    {
        parent = parent.IfAlive();
        var child = template.Copy(parent);
        child.Layer = parent?.Layer ?? child.Layer;
        return child;
    }
}
