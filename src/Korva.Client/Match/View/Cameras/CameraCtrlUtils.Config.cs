/*
 * Setters write straight through to the settings and state that the world keeps, and nothing is
 * cached here, so a new value counts from the next view worked out, while queued moves keep the
 * numbers they were built with.
 */
namespace Korva.Client.Match.View;

// The director's settings as the scripts and tools set them, and the names of his spots.
public static partial class CameraCtrlUtils
{
    /// <summary>
    /// ResetConfig leaves this as it is.
    /// </summary>
    public static void SetWay(int w) => way = w;

    public static void SetDefaultFieldOfView(float fov) => Settings.DefaultFieldOfView = fov;

    public static float GetDefaultFieldOfView() => Settings.DefaultFieldOfView;

    public static void SetKickoffFieldOfView(float fov) => Settings.KickoffFieldOfView = fov;

    public static float GetKickoffFieldOfView() => Settings.KickoffFieldOfView;

    public static void SetSpecialFieldOfView(float fov) => Settings.SpecialFieldOfView = fov;

    public static float GetSpecialFieldOfView() => Settings.SpecialFieldOfView;

    /// <summary>
    /// Bounds the rig's x on both sides but not its aim: at 30, a ball ending at x = 40 is watched
    /// from x = 30.
    /// </summary>
    public static void SetMaxXOffset(float offset) => Settings.MaxXOffset = offset;

    public static float GetMaxXOffset() => Settings.MaxXOffset;

    public static void SetZOffset(float offset) => Settings.ZOffset = offset;

    public static float GetZOffset() => Settings.ZOffset;

    /// <inheritdoc cref="DirectorSettings.ResetConfig"/>
    public static void ResetConfig() => Settings.ResetConfig();

    /// <summary>
    /// Changes only the label, which decides whether ball actions move the rig; the rig itself
    /// stays put.
    /// </summary>
    internal static void setBroadcast(BroadcastSpot bs) => broadcastSpot = bs;

    internal static bool isBroadcast(BroadcastSpot bs) => broadcastSpot == bs;

    /// <summary>The rig starts its first queued move in the next frame.</summary>
    internal static void forceSwitchCamera()
    {
        // The request outlasts an empty queue, so it may come before the move is enqueued, as in
        // changeBroadcastSpot.
        if (CameraCtrl.GetInstance() is { } rig)
            rig.SetForceSwitchCamera(true);
    }

    internal static Vector3 getCameraDestPosition(in BallSegment segment) => getCameraDestPosition(segment.end);

    internal static Vector3 getCameraDestLookAtPosition(in BallSegment segment) => segment.end;
}
