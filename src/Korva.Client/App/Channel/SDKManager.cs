using System.Text.Json;

namespace Korva.Client.App;

/// <summary>The channel's SDK, for start-up and for the scripts. Each answer has one handler: the one that was given last.</summary>
[Scripted]
public sealed partial class SDKManager : Component
{
    [Scripted]
    public delegate void CallBackFunctionString(string msg);

    [Scripted]
    public delegate void PushStateUpdateHandle();

    [Scripted] public static string? accountId { get => Run.AccountId; set => Run.AccountId = value; }
    [Scripted] public static string? getUserInfoAction { get => Run.UserInfoAction; set => Run.UserInfoAction = value; }
    [Scripted] public static string? getOrderInfoAction { get => Run.OrderInfoAction; set => Run.OrderInfoAction = value; }
    [Scripted] public static int loginMethod { get => Run.LoginMethod; set => Run.LoginMethod = value; }

    /// <summary>The component last created; null before <see cref="InitSDK"/>.</summary>
    [Scripted] public static SDKManager? instance { get => Run.Instance; set => Run.Instance = value; }

    [Scripted] public static SDKManager? Instance => instance;
    [Scripted] public static Component? shareSdk { get => Run.ShareSdk; set => Run.ShareSdk = value; }
    [Scripted] public static Component? mobSdk { get => Run.MobSdk; set => Run.MobSdk = value; }

    static Shared Run => World.Service<Shared>();
    static WeaveCallback Answers => WeaveCallback.Instance;

    [Scripted]
    public static void InitSDK(Action? initSuccHandle = null, CallBackFunctionString? initFailedHandle = null)
    {
        // One component answers the host: a second would log, and call the scripts, twice for each answer.
        Managers.Home!.GetOrAdd<SDKManager>();
        (getUserInfoAction, getOrderInfoAction) = (SDKConfig.getUserInfoAction, SDKConfig.getOrderInfoAction);
        Answers.onInitSucceedHandle = initSuccHandle;
        Answers.onInitFailedHandle = msg => initFailedHandle?.Invoke(msg);
        Weave.Init();
    }

    [Scripted]
    public static void Login(LuaFunction? loginSuccCallback, LuaFunction? loginFailedCallback, LuaFunction? logoutSuccCallback)
    {
        Answers.onLoginSucceedHandle = WithText(loginSuccCallback);
        Answers.onLoginFailedHandle = WithText(loginFailedCallback);
        Answers.onLogoutSucceedHandle = () => logoutSuccCallback?.Call();
        Weave.Login();
    }

    [Scripted]
    public static void Logout(LuaFunction? logoutSuccCallback, LuaFunction? logoutFailedCallback)
    {
        Answers.onLogoutSucceedHandle = () => logoutSuccCallback?.Call();
        Answers.onLogoutFailedHandle = WithText(logoutFailedCallback);
        Weave.Logout();
    }

    /// <exception cref="JsonException">The order is not JSON; nothing has changed.</exception>
    [Scripted]
    public static void Pay(string jsonString, LuaFunction? createOrderSuccCb, LuaFunction? payUserExitCb)
    {
        JsonElement.Parse(jsonString);
        Answers.onPaySucceedHandle = WithText(createOrderSuccCb);
        Answers.onPayFailedHandle = WithText(payUserExitCb);
        Weave.Pay(jsonString);
    }

    [Scripted]
    public static void CheckMissingOrder(LuaFunction? createOrderSuccCb)
    {
        Answers.onPaySucceedHandle = WithText(createOrderSuccCb);
        Weave.CheckMissingOrder();
    }

    [Scripted]
    public static void RegisterCertificationInfoCallback(LuaFunction? onSuccCb, LuaFunction? onFailedCb)
    {
        Answers.onCertificationInfoGetSucceedHandle = WithText(onSuccCb);
        Answers.onCertificationInfoGetFailedHandle = WithText(onFailedCb);
    }

    [Scripted] public static void GetCertificationInfo() => Weave.GetCertificationInfo();
    [Scripted] public static void SaveUserInfo(string? jsonString) => Weave.SubmitUserInfo(jsonString);
    [Scripted] public static void ExitSDK() => Weave.Exit();
    [Scripted] public static void InitFailedExit() => AndroidUtil.KillApplication();
    [Scripted] public static void WechatShare(string? path, int scene) => Host.Call(SDKConfig.sdkJavaClass, "wechatShare", path, scene);
    [Scripted] public static void TencentShare(string? path, int scene) => Host.Call(SDKConfig.sdkJavaClass, "tencentShare", path, scene);
    [Scripted] public static void RegisterPushShateChangeCb(LuaFunction? cb) => Instance?.updateState = () => cb?.Call();
    [Scripted] public static void UnRegisterPushShateChangeCb() => Instance?.updateState = null;

    // The scripts are shared with other stores' builds, and call these for steps that this channel does not have.
    [Scripted] public static void FinishCurrentTransaction() { }
    [Scripted] public static void CheckTransaction(LuaFunction? createOrderSuccCb) { }
    [Scripted] public static void GetLoginInfo(LuaFunction? loginSuccCallback, LuaFunction? loginFailedCallback, LuaFunction? logoutSuccCallback) { }
    [Scripted] public static void SwitchAccount(LuaFunction? loginSuccCallback, LuaFunction? loginFailedCallback) { }
    [Scripted] public static void SetOrderInfoAction(object? payChannel) { }
    [Scripted] public static void GetPushToken(LuaFunction? callback) { }

    static Action<string> WithText(LuaFunction? function) => text => function?.Call(text);

    sealed class Shared
    {
        public SDKManager? Instance;
        public string? AccountId = "", UserInfoAction = "", OrderInfoAction = "";
        public int LoginMethod = 1;
        public Component? ShareSdk, MobSdk;
    }
}
