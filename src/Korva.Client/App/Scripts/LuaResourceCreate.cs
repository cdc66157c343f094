namespace Korva.Client.App;

/// <summary>Shorthands for loading assets and templates on the scripts' behalf.</summary>
public static class LuaResourceCreate
{
    public static Destructible? LoadResources(string _path, Type _type) => Managers.Get<ResourceManager>()?.Load(_path, _type, false);

    /// <summary>A new instance of the template at the path, or null when the path gives none.</summary>
    public static SceneObject? InstantiatePrefab(string _path) => (LoadResources(_path, typeof(SceneObject)) as SceneObject)?.Copy();
}
