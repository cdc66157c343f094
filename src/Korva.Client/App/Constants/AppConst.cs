/*
 * Gives the scripts one place to read and set values that mostly live elsewhere. Apart from the
 * constants, a property asks its source again on each read, so a change in the settings, the
 * bundle code or the memory service shows here at once. The flags behind Run belong to a service
 * of the world and last as long as it does. ServerUrl and GAMEMDOE depend on the game mode, and
 * both fall back on ModeError, which logs and gives an empty string instead of throwing.
 */
namespace Korva.Client.App;

/// <summary>The build's constants, settings and flags, as the scripts see them.</summary>
[Scripted]
public sealed class AppConst
{
    /// <inheritdoc cref="BundleFile.EncryptList"/>
    [Scripted] public static string[] encryptList { get => BundleFile.EncryptList; set => BundleFile.EncryptList = value; }

    /// <summary>
    /// The frame-rate monitor also starts and resets its running average at this figure. It must
    /// stay above that monitor's low mark of 20, or a fresh watch would lean towards a low rate
    /// from its first frame.
    /// </summary>
    [Scripted] public const int GameFrameRate = 30;
    [Scripted] public const string AppName = "Develop";

    [Scripted] public static bool IsIOSReview { get => Run.IsIOSReview; set => Run.IsIOSReview = value; }
    [Scripted] public static bool IsAndroidReview { get => Run.IsAndroidReview; set => Run.IsAndroidReview = value; }

    /// <summary>The screen has a notch.</summary>
    [Scripted] public static bool IsIphoneX { get => Run.IsIphoneX; set => Run.IsIphoneX = value; }

    [Scripted] public static bool IsBottomUp { get => Run.IsBottomUp; set => Run.IsBottomUp = value; }
    [Scripted] public static bool IsLowMemoryDevice { get => Memory.IsLowMemoryDevice; set => Memory.IsLowMemoryDevice = value; }

    /// <summary>Push, analytics and voice chat have been started.</summary>
    [Scripted] public static bool IsSDKInited { get => Run.IsSDKInited; set => Run.IsSDKInited = value; }

    [Scripted] public const int officialChannelID = 0;
    [Scripted] public const int qihoo360ChannelID = 1;
    [Scripted] public const int qqChannelID = 2;
    [Scripted] public const int huaWeiChannelID = 3;
    [Scripted] public const int ucChannelID = 4;
    [Scripted] public const int xiaoMiChannelID = Settings.XiaomiChannelId;
    [Scripted] public const int oppoChannelID = 7;
    [Scripted] public const int vivoChannelID = 8;
    [Scripted] public const int mzChannelID = 9;
    [Scripted] public const int iosChannelID = 101;
    /// <summary>
    /// FPS compares ServerChannelID with this number and keeps its overlay hidden on a match, even
    /// in the DEV and QA modes.
    /// </summary>
    [Scripted] public const int betaChannelID = 999;
    [Scripted] public const int hykbChannelID = 3000;

    /// <summary>Where the program itself is installed.</summary>
    static string DataPath => PathUtils.DataFolder;

    [Scripted] public static string FrameworkRoot => $"{DataPath}/{AppName}";

    /// <summary>The package, which is only read.</summary>
    [Scripted] public static string AssetBundleDir => Settings.Current.Package;

    [Scripted] public static string AssetBundlePatchDir => PersistentFolder.Path;
    /// <summary>
    /// Ends in a "/", unlike FrameworkRoot, so a relative path is joined straight on.
    /// </summary>
    [Scripted] public static string ResDir => $"{DataPath}/GameAssets/";
    [Scripted] public static string ABPostfix => Bundle.Suffix;
    [Scripted] public static string EncryptKey => Settings.Current.CipherKey;
    [Scripted] public static string GameAssetsDir => "Assets/GameAssets/";
    [Scripted] public static string[] EncryptList => encryptList;
    /// <summary>
    /// Empty while no ResourceManager is found, so a read before start-up has added it gives no
    /// version instead of failing.
    /// </summary>
    [Scripted] public static string VersionStr => Managers.Get<ResourceManager>()?.GetVersionString() ?? "";
    [Scripted] public static string LSVersionStr => Managers.Get<ResourceManager>()?.GetLSVersionString() ?? "";

    /// <summary>The update server's address, without a "/" at its end: the update joins its paths on with one.</summary>
    [Scripted]
    public static string ServerUrl => Settings.Current.UpdateServer ?? Settings.Current.Mode switch
    {
        GameMode.DEV or GameMode.QA => Settings.Current.TestUpdateServer,
        GameMode.REL => Settings.Current.ReleaseUpdateServer,
        GameMode.BETA => Settings.Current.BetaUpdateServer,
        var mode => ModeError("ServerUrl, GameMode error", mode),
    };

    [Scripted] public static bool IsPublicTest => false;
    [Scripted] public static int ServerChannelID => Settings.Current.ChannelId;
    [Scripted]
    public static string GAMEMDOE => Settings.Current.Mode switch
    {
        (GameMode.DEV or GameMode.QA or GameMode.REL or GameMode.BETA) and var mode => mode.ToString(),
        var mode => ModeError("GAMEMDOE, GameMode error", mode),
    };

    /// <summary>
    /// Looked up on each use and not kept in a static field, so the flags are those of the current
    /// world.
    /// </summary>
    static Flags Run => World.Service<Flags>();

    /// <summary>A mode that is none of the four gives no text.</summary>
    static string ModeError(string error, GameMode mode)
    {
        AppLog.Info(error + mode);
        return "";
    }
    static MemoryRelease Memory => MemoryRelease.Current;

    sealed class Flags
    {
        /// <summary>
        /// Both review flags hold true until something sets them, while the flags below start
        /// false.
        /// </summary>
        public bool IsIOSReview = true, IsAndroidReview = true;
        public bool IsIphoneX, IsBottomUp, IsSDKInited;
    }
}
