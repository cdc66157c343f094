namespace Korva.Client.Content;

/// <summary>One additive load that the <see cref="SceneLoadManager"/> has been asked for.</summary>
public sealed class SceneLoader(string sceneName)
{
    public string SceneName = sceneName;

    /// <summary>The scene has loaded.</summary>
    public bool Finish;

    /// <summary>The scene's bundle, from its arrival until the scene has loaded.</summary>
    public Bundle? Res;

    public Action? LoadedCallback;

    /// <summary>The scene's load once it has begun, so that giving the scene up can stop it appearing.</summary>
    internal SceneLoad? Load;
}
