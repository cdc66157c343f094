namespace Korva.Platform.Scenes;

/// <summary>The hooks that the frame calls. A component that does not override one costs nothing there.</summary>
[Flags]
enum FrameHooks
{
    Start = 1,
    FixedUpdate = 2,
    Update = 4,
    LateUpdate = 8,
}
