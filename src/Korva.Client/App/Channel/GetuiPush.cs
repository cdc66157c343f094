namespace Korva.Client.App;

/// <summary>Starts the push client and receives its callbacks. The scripts read the client's id from the preferences.</summary>
public sealed class GetuiPush : Component
{
    /// <summary>The push service's account, from the settings; the push client reads its own. The key and secret are never logged.</summary>
    public static string appId => Settings.Current.Push.AppId;
    public static string appKey => Settings.Current.Push.AppKey;
    public static string appSecret => Settings.Current.Push.AppSecret;

    /// <summary>Nothing reads it.</summary>
    public bool tokenSent;

    public const string HostClass = "push";

    const string ClientIdPreference = "GeTuiClientId";
    const string Tags = "ge,tui", Alias = "getui";

    /// <summary>Sets the number on the application's icon.</summary>
    public static void SetBadge(int count) => Host.Call(HostClass, "setBadge", count);

    public void onReceiveClientId(string clientId)
    {
        Log.Info($"GeTuiSdkDidRegisterClient clientId : {clientId}");
        Preferences.Set(ClientIdPreference, clientId);
        Host.Call(HostClass, "setTag", Tags);
        Host.Call(HostClass, "bindAlias", Alias);
        Host.Call(HostClass, "unBindAlias", Alias);
    }

    public void onReceiveMessage(string payloadJsonData) => Log.Info($"GeTuiSdkDidReceivePayloadData payload JsonData : {payloadJsonData}");

    public void onNotificationMessageArrived(string msg) => Log.Info($"onNotificationMessageArrived : {msg}");

    public void onNotificationMessageClicked(string msg) => Log.Info($"onNotificationMessageClicked : {msg}");

    protected override void OnStart()
    {
        Host.Call(HostClass, "initialize", Name);
        Log.Info($"getui sdk version is : {Host.Call(HostClass, "getVersion")}");
        Log.Info($"isPushTurnOn is : {Host.Call(HostClass, "isPushTurnedOn")}");
    }
}
