namespace Korva.Client.App;

/// <summary>A request to destroy a window.</summary>
[Scripted]
public sealed class DestroyWndData
{
    [Scripted] public string? WndName { get; set; }

    [Scripted] public SceneObject? Object { get; set; }
}
