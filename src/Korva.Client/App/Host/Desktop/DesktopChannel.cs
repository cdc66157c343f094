namespace Korva.Client.App;

/// <summary>Stands in for the store's SDK: the player is this machine's local user, and nothing can be bought.</summary>
sealed class DesktopChannel
{
    public void init(object activity) => Answer(nameof(WeaveCallback.onInitSucceed));

    public void login(object activity) => Answer(nameof(WeaveCallback.onLoginSucceed), CompactJson.Write(new { channel = "local", uid = Device.Id }));

    public void logout(object activity) => Answer(nameof(WeaveCallback.onLogoutSucceed));

    public void submitUserInfo(object activity, string? json) => Answer(nameof(WeaveCallback.onSubmitUserInfoFailed), NotAvailable.Text("Role information"));

    public void pay(object activity, string json) => Answer(nameof(WeaveCallback.onPayFailed), NotAvailable.Text("Payment"));

    public void getCertificationInfo(object activity) =>
        Answer(nameof(WeaveCallback.onCertificationInfoGetFailed), NotAvailable.Text("Real-name information"));

    /// <summary>There is an answer only for an order that was paid.</summary>
    public void checkMissingOrder(object activity) => Log.Info("No order is missing: none can be paid on the desktop.");

    /// <summary>Asks first. Asking again, as a second press of Escape does, takes the question back.</summary>
    public void exit(object activity)
    {
        if (HostDialog.Current is not { } dialog)
            Answer(nameof(WeaveCallback.onExitSucceed));
        else if (dialog.IsOpen)
            dialog.Cancel();
        else
            dialog.Ask("退出游戏", "是否退出游戏？", yes =>
                Answer(yes ? nameof(WeaveCallback.onExitSucceed) : nameof(WeaveCallback.onExitCanceled)));
    }

    internal static void Answer(string callback, string? text = null) => Host.Send(WeaveCallback.ObjectName, callback, text);
}
