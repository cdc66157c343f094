namespace Korva.Client.Content;

/// <summary>One additive load that the <see cref="SceneLoadManager"/> has been asked for.</summary>
sealed class SceneLoader(string sceneName)
{
    public string SceneName => sceneName;
    public Action? LoadedCallback { get; set; }

    /// <summary>The scene has loaded.</summary>
    public bool Finish { get; set; }

    /// <summary>Null until the bundle has come.</summary>
    public SceneLoad? Load { get; set; }
}
