namespace Korva.Client.App;

// What the host sends to the start object itself.
public sealed partial class SDKManager
{
    [Scripted] public CallBackFunctionString? onLoginSuccHandle;
    [Scripted] public CallBackFunctionString? onLoginFailedHandle;
    [Scripted] public CallBackFunctionString? onCreateOrderSuccHandle;
    [Scripted] public CallBackFunctionString? onPayUserExitHandle;
    [Scripted] public PushStateUpdateHandle? updateState;

    public LuaFunction? onGetTokenCb;

    /// <summary>A screenshot that waits for the permission to save it.</summary>
    [Scripted] public byte[]? guestPNGData;

    /// <summary>The session's id stays out of the log.</summary>
    [Scripted] public void onLoginSucc(string sid) => Pass("账号登录成功 sid:", onLoginSuccHandle, sid);

    [Scripted] public void onLoginFailed(string msg) => Pass($"账号登录失败：{msg}", onLoginFailedHandle, msg);
    [Scripted] public void onIosWechatLoginSuccessCb(string msg) => onLoginSucc(msg);
    [Scripted] public void onIosWechatLoginFailCb(string msg) => onLoginFailed(msg);
    [Scripted] public void onCreateOrderSucc(string orderInfo) => Pass(orderInfo, onCreateOrderSuccHandle, orderInfo);
    [Scripted] public void onPayUserExit(string orderInfo) => Pass(orderInfo, onPayUserExitHandle, orderInfo);
    [Scripted] public void onPushTokenGet(string token) => onGetTokenCb?.Call(token);
    [Scripted] public void UpdatePushState() => updateState?.Invoke();

    /// <summary>The album may be written to now.</summary>
    [Scripted]
    public void onPermissionGrandSucc(string code)
    {
        Log.Error(code);
        if (guestPNGData is { } picture)
            PlatformHelper.SaveToDCIM(picture, $"{DateTime.Now:yyyyMMddHHmmss}.png");
        guestPNGData = null;
    }

    [Scripted] protected override void OnCreate() => instance = this;

    [Scripted]
    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
            Instance?.UpdatePushState();
    }

    static void Pass(string line, CallBackFunctionString? handler, string text)
    {
        Log.Info(line);
        handler?.Invoke(text);
    }
}
