namespace Korva.Platform.Scenes;

public sealed partial class SceneObject
{
    /// <summary>
    /// Makes a deep copy under the parent, or at the top of the active scene, with the same local values. References
    /// within the tree lead to the copies. The copy is whole, named and in its place before its first hook runs.
    /// </summary>
    public SceneObject Copy(SceneObject? parent = null, string? name = null) => Copy(parent, name, Stage.Active);

    /// <summary>A copy without a parent goes to the given scene, or stays detached for none.</summary>
    internal SceneObject Copy(SceneObject? parent, string? name, Scene? scene)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        var copier = new Copier();
        var copy = CopyStructure(copier);
        copy.Name = name ?? Name;
        copier.CopyValues();
        copy.Link(parent, scene);
        return copy;
    }

    SceneObject CopyStructure(Copier copier)
    {
        var copy = new SceneObject(Name, copier.Blank(Transform)) { Tag = Tag, Layer = Layer, IsSwitchedOn = IsSwitchedOn };
        copier.Pair(this, copy);
        foreach (var component in Components[1..])
            copy.Attach(copier.Blank(component));
        foreach (var child in children)
            child.CopyStructure(copier).Join(copy, null);
        return copy;
    }
}
