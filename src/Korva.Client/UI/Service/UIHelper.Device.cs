using System.Globalization;
using System.Text;
using Korva.Client.Net;
using Korva.Client.UI.Widgets;
using Capture = Korva.Client.UI.Widgets.ScreenShot;

namespace Korva.Client.UI;

// Screenshots and sharing, portraits, facts about the device, and the start of the phone's services.
public sealed partial class UIHelper
{
    const string DefaultPose = "PCSR_Pose1";
    const float ReleaseDelay = 5;

    /// <summary>Captures the object's rectangle less the margins (top, bottom, left, right), and puts a copy in the photo album.</summary>
    [Scripted]
    public static void ScreenShot(SceneObject gameObject, Capture.FinishedCallback? finishedCallback, [ChecksNumbers] Vector4 offset)
    {
        var capture = gameObject.GetOrAdd<Capture>();
        capture.Type = ScalerType.Horizontal;
        capture.RegisterSaveCallback(SaveToAlbum);
        ScreenShotCustomPath(gameObject, PersistentFolder.Path, finishedCallback, offset);
    }

    /// <summary>
    /// The folder lies in the game's data folder; one that is not absolute is taken from the persistent folder. Margins that are
    /// not all finite are ignored, as a transform ignores such a value.
    /// </summary>
    [Scripted]
    public static void ScreenShotCustomPath(
        SceneObject gameObject, string? path, Capture.FinishedCallback? finishedCallback, [ChecksNumbers] Vector4 offset)
    {
        string? folder = path is null ? null : InDataFolder(path);
        var capture = gameObject.GetOrAdd<Capture>();
        capture.CustomPath = folder;
        if (offset.AllFinite)
            capture.Offset = offset;
        capture.InitRectByTransform(gameObject.Get<UiRect>());
        capture.Shot();
        capture.RegisterAndExecuteFinishCallback(finishedCallback);
    }

    // A script may choose where a picture goes, but never make the game write outside its own folder.
    static string InDataFolder(string path)
    {
        string root = PathUtils.Normalize(Settings.Current.Data);
        string full = PathUtils.Normalize(Path.Combine(PersistentFolder.Path, path));
        return full == root || full.StartsWith(root + "/", StringComparison.Ordinal)
            ? full
            : throw new ArgumentException($"\"{path}\" is outside the game's data folder.");
    }

    /// <summary>Types 1 and 2 share to WeChat, 3 and 4 through Tencent, each pair with the scenes 0 and 1.</summary>
    [Scripted]
    public static void Share(SceneObject? gameObject, int type, [ChecksNumbers] Vector4 offset, object? shotFinishedCallback)
    {
        if (gameObject is not null)
            ScreenShot(gameObject, Send, offset);

        void Send(string? path)
        {
            if (path is not null && type is 1 or 2)
                SDKManager.WechatShare(path, type - 1);
            if (path is not null && type is 3 or 4)
                SDKManager.TencentShare(path, type - 3);
            Call(shotFinishedCallback);
        }
    }

    [Scripted]
    public static void ScreenShotThreeD(string lookData, SceneObject imageObj, object? func) =>
        ScreenShotThreeDSpecialPose(lookData, imageObj, DefaultPose, func);

    [Scripted]
    public static void ScreenShotThreeDSpecialPose(string lookData, SceneObject imageObj, string anim, object? func) =>
        (ScreenShot3D.Instance ?? throw new InvalidOperationException("No portrait scene is loaded."))
            .Shot(imageObj.Need<Picture>(), lookData, anim, func as LuaFunction);

    [Scripted] public static SceneObject? GetScreenShot3DNode() => Stage.Find("ScreenShot3D");

    [Scripted] public static int GetScreenWidth() => Screen.Width;

    [Scripted] public static int GetScreenHeight() => Screen.Height;

    [Scripted] public static int GetRelativeScreenWidth() => GameMain.Instance!.realWidth;

    [Scripted] public static int GetRelativeScreenHeight() => GameMain.Instance!.realHeight;

    [Scripted] public static bool HasWeChatClient() => PlatformHelper.GetWechatInstalled();

    [Scripted] public static string GetVersionString() => AppFacade.Instance.ResMgr?.GetVersionString() ?? "No Version Info";

    /// <summary>The text that was compressed and then written in Base64.</summary>
    [Scripted]
    public static string? DecompressGZip(string? info) =>
        string.IsNullOrEmpty(info) ? null : Encoding.UTF8.GetString(NetManager.DecompressGZip(Convert.FromBase64String(info)));

    [Scripted]
    public static void SetTimeScale(float scale)
    {
        TimeLine.GetInstance().SetDefaultTimeScale(scale);
        Time.Scale = scale;
    }

    /// <summary>Some seconds from now, lets go of the sprites and other assets that are not in use.</summary>
    [Scripted]
    public static void ReleaseResource() => TweenHelper.Instance.WaitSecondDoFunc(ReleaseDelay, () =>
    {
        GameMain.ReleaseSprites();
        Asset.ReleaseUnused();
    });

    /// <summary>Starts push, analytics and voice chat, once.</summary>
    [Scripted]
    public static void InitFuckingSDK()
    {
        if (AppConst.IsSDKInited)
            return;
        GameMain.Instance!.Object.GetOrAdd<GetuiPush>();
        ReportManager.Track("app_start", ReportManager.DeviceInfo);
        AnalyticsClient.Default.TracksAppEnd = true;
        VoiceChat.Init();
        AppConst.IsSDKInited = true;
    }

    [Scripted] public static void SetBadge(int value) => GetuiPush.SetBadge(value);

    /// <summary>
    /// Logs each channel as it is taken. No client hands out channel objects on the desktop, so a channel is given by its id.
    /// </summary>
    [Scripted]
    public static void SetRoomHistoryMessageSwitch(LuaTable channels, bool save)
    {
        List<string> ids = [];
        foreach (var channel in channels.ToArray())
        {
            string id = Convert.ToString(channel, CultureInfo.InvariantCulture) ?? "";
            Log.Error(id);
            ids.Add(id);
        }
        VoiceChat.SetRoomHistoryMessageSwitch([.. ids], save);
    }

    static void SaveToAlbum(byte[] png)
    {
        SDKManager.Instance?.guestPNGData = png;
        PlatformHelper.SaveToDCIM(png, Capture.FileName);
    }
}
