namespace Korva.Client.App;

/// <summary>Shorthands for loading assets and templates on the scripts' behalf.</summary>
public static class LuaResourceCreate
{
    public static Destructible? LoadResources(string path, Type type) => Managers.Get<ResourceManager>()?.Load(path, type);

    public static SceneObject? InstantiatePrefab(string path, SceneObject? parent = null) =>
        (LoadResources(path, typeof(SceneObject)) as SceneObject)?.Copy(parent);
}
