namespace Korva.Client.App;

/// <summary>The settings of the store's SDK.</summary>
public static class SDKConfig
{
    /// <summary>The store account's, from the settings. The key is never logged.</summary>
    public static string appId => Settings.Current.Store.AppId;
    public static string appKey => Settings.Current.Store.AppKey;

    public const string sdkJavaClass = "com.orlenby.xiaomisdk.XiaoMiGameSDK";
    public const string getUserInfoAction = "xiaomiUserLogin";
    public const string getOrderInfoAction = "xmGetOrder";
    public const string sdkVersion = "1.5.2";
}
