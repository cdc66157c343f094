namespace Korva.Client.Match.View;

/// <summary>
/// Places the tactics camera for the window's shape. The scene places it for an upright window, where the pitch runs up the
/// picture between the scoreboard and the tactics sheet; in a wide one the pitch runs across that band instead, a quarter
/// turn round, and the camera comes as much nearer as the pitch is narrower than it is long.
/// </summary>
public sealed class BoardView : Component
{
    /// <summary>Turned this far about the upright through the centre spot, the pitch's far end lies to the right.</summary>
    const float Across = -90;

    (Vector3 Position, Quaternion Rotation)? upright;

    protected override void OnEnable() => Place();

    protected override void OnUpdate() => Place();

    void Place()
    {
        upright ??= (Transform.Position, Transform.Rotation);
        var (position, rotation) = upright.Value;
        if (Screen.Size is { X: var width, Y: var height } && width > height)
        {
            var turn = Quaternion.About(Vector3.Up, Across);
            (position, rotation) = (turn * position * (Engine.Field.width / Engine.Field.length), turn * rotation);
        }
        (Transform.Position, Transform.Rotation) = (position, rotation);
    }
}
