using Korva.Client.Match.View;

namespace Korva.Display;

public sealed partial class MatchHub
{
    /// <summary>The camera that the banners over the players face.</summary>
    public Camera? GetLookAtCamera() => lockAtCamera = lockAtCamera.IfAlive() ?? matchCameraLandscape;

    /// <summary>The goal at the north end for a point north of the centre, else the one at the south end.</summary>
    public Transform? GetGoalNear(Vector2 position)
    {
        goal1 = goal1.IfAlive() ?? Stage.Find("Goal1")?.Transform;
        goal2 = goal2.IfAlive() ?? Stage.Find("Goal2")?.Transform;
        return position.Y > 0 ? goal1 : goal2;
    }

    /// <summary>1 is the big camera, anything else the small one.</summary>
    public void SwitchCamera(int cameraId)
    {
        bool isBig = cameraId == 1;
        lockAtCamera = isBig ? matchCamera : matchCameraLandscape;
        ActiveCamera(mini: isBig ? 0 : 1, big: isBig ? 1 : 0, tactics: 0);
    }

    public void ActiveCamera(int mini, int big, int tactics) => stadiumManager.IfAlive()?.ActiveCamera(mini, big, tactics, save: true);

    public void EnterTacticsMode(int dir) => stadiumManager.IfAlive()?.EnterTacticsMode(dir);

    public void ExitTacticsMode() => stadiumManager.IfAlive()?.ExitTacticsMode();

    public void SetTactics(int passing, int mindset, int attack) => stadiumManager.IfAlive()?.SetTactics(passing, mindset, attack);

    public void ShowTacticsTip(string tag, int attack, int defence) => stadiumManager.IfAlive()?.ShowTacticsTip(tag, attack, defence);

    public void ShowArrow(int tactics, Vector3 startPosition, Vector3 endPosition) =>
        stadiumManager.IfAlive()?.ShowArrow(tactics, startPosition, endPosition);

    public void HideArrow() => stadiumManager.IfAlive()?.HideArrow();
}
