namespace Korva.Client.App;

/// <summary>A request to destroy a window.</summary>
[Scripted]
public sealed class DestroyWndData
{
    SceneObject? mGameObject;
    string? mWndName;

    [Scripted] public SceneObject? Object { get => mGameObject; set => mGameObject = value; }

    /// <summary>Carried for the scripts.</summary>
    [Scripted] public string? WndName { get => mWndName; set => mWndName = value; }
}
