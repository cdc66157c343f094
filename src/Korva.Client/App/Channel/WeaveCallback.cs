namespace WeaveSDK.Core;

/// <summary>Receives the answers of the channel's SDK, and passes each to its one handler. Personal data is never logged.</summary>
public sealed class WeaveCallback : Component
{
    /// <summary>The object of the start scene that the SDK addresses.</summary>
    public const string ObjectName = "WeaveCallback";

    // In the order of the callbacks.
    public Action? onInitSucceedHandle;
    public Action<string>? onInitFailedHandle, onLoginSucceedHandle, onLoginFailedHandle;
    public Action? onLoginCanceledHandle, onLogoutSucceedHandle;
    public Action<string>? onLogoutFailedHandle;
    public Action? onLogoutCanceledHandle, onExitSucceedHandle, onExitCanceledHandle;
    public Action<string>? onPaySucceedHandle, onPayFailedHandle;
    public Action? onPayCanceledHandle;
    public Action<string>? onPushDataGetSucceedHandle, onPushDataGetFailedHandle;
    public Action? onSubmitUserInfoSucceedHandle;
    public Action<string>? onSubmitUserInfoFailedHandle, onCertificationInfoGetSucceedHandle, onCertificationInfoGetFailedHandle;
    public Action? onShareSucceedHandle;
    public Action<string>? onShareFailedHandle;

    public static WeaveCallback Instance =>
        World.FindService<WeaveCallback>() ?? throw new InvalidOperationException($"The start scene has no {nameof(WeaveCallback)}.");

    public void onInitSucceed() => Pass("初始化成功", onInitSucceedHandle);

    public void onInitFailed(string msg) => Pass($"初始化失败：{msg}", onInitFailedHandle, msg);

    public void onLoginSucceed(string data) => Pass("账号登录成功 data:", onLoginSucceedHandle, data);

    public void onLoginFailed(string msg) => Pass($"账号登录失败：{msg}", onLoginFailedHandle, msg);

    public void onLoginCanceled() => onLoginCanceledHandle?.Invoke();

    public void onLogoutSucceed() => Pass("账号退出成功", onLogoutSucceedHandle);

    public void onLogoutFailed(string msg) => Pass($"账号退出失败：{msg}", onLogoutFailedHandle, msg);

    public void onLogoutCanceled() => Pass("账号退出成功", onLogoutCanceledHandle);

    /// <summary>The player has chosen to leave: the game quits even when the handler fails.</summary>
    public void onExitSucceed()
    {
        Log.Guard(() => Pass("退出游戏", onExitSucceedHandle));
        World.Quit();
    }

    public void onExitCanceled() => Pass("取消退出游戏", onExitCanceledHandle);

    public void onPaySucceed(string orderInfo) => Pass(orderInfo, onPaySucceedHandle, orderInfo);

    public void onPayFailed(string orderInfo) => Pass(orderInfo, onPayFailedHandle, orderInfo);

    public void onPayCanceled() => Pass("取消支付", onPayCanceledHandle);

    public void onPushDataGetSucceed(string data) => onPushDataGetSucceedHandle?.Invoke(data);

    public void onPushDataGetFailed(string info) => onPushDataGetFailedHandle?.Invoke(info);

    public void onSubmitUserInfoSucceed() => Pass("上传角色信息成功！", onSubmitUserInfoSucceedHandle);

    public void onSubmitUserInfoFailed(string msg) => Pass($"上传角色信息失败：{msg}", onSubmitUserInfoFailedHandle, msg);

    public void onCertificationInfoGetSucceed(string info) => Pass("防沉迷信息：", onCertificationInfoGetSucceedHandle, info);

    public void onCertificationInfoGetFailed(string msg) => Pass($"获取防沉迷失败：{msg}", onCertificationInfoGetFailedHandle, msg);

    /// <summary>Sharing is told of in the error log, success or not.</summary>
    public void onShareSucceed()
    {
        Log.Error("分享成功！!!!");
        onShareSucceedHandle?.Invoke();
    }

    public void onShareFailed(string data)
    {
        Log.Error(data);
        onShareFailedHandle?.Invoke(data);
    }

    protected override void OnCreate() => World.Provide(this);

    static void Pass(string line, Action? handler)
    {
        Log.Info(line);
        handler?.Invoke();
    }

    static void Pass(string line, Action<string>? handler, string text) => Pass(line, () => handler?.Invoke(text));
}
