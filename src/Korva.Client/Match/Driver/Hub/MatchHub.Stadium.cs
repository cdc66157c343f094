using Korva.Platform.Rendering;

namespace Korva.Display;

public sealed partial class MatchHub
{
    /// <summary>The big camera, which the director works, and the small one that follows the ball from the side.</summary>
    public Camera? matchCamera, matchCameraLandscape;

    /// <summary>The goals at the north and the south end.</summary>
    public Transform? goal1, goal2;

    Camera? lockAtCamera;

    /// <summary>The camera that the banners over the players face.</summary>
    public Camera? GetLookAtCamera() => lockAtCamera.IfAlive() ?? matchCameraLandscape;

    public Transform? GetGoalNear(Vector2 position) =>
        position.Y > 0 ? goal1 ??= Stage.Find("Goal1")?.Transform : goal2 ??= Stage.Find("Goal2")?.Transform;

    /// <summary>1 is the big camera, anything else the small one.</summary>
    public void SwitchCamera(int cameraId)
    {
        lockAtCamera = cameraId == 1 ? matchCamera : matchCameraLandscape;
    }
}
