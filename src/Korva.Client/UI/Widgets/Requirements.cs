namespace Korva.Client.UI;

/// <summary>For the operations that fail, rather than do nothing, when something is missing.</summary>
static class Requirements
{
    public static T Need<T>(this SceneObject owner) where T : class =>
        owner.Get<T>() ?? throw new InvalidOperationException($"\"{owner.Name}\" has no {typeof(T).Name}.");

    public static SceneObject NeedChild(this SceneObject owner, string path) =>
        owner.Child(path) ?? throw new InvalidOperationException($"\"{owner.Name}\" has no child \"{path}\".");
}
