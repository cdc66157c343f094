namespace Korva.Client.App;

/// <summary>The settings of the store's SDK.</summary>
public static class SDKConfig
{
    public const string sdkJavaClass = "com.orlenby.xiaomisdk.XiaoMiGameSDK";
    public const string getUserInfoAction = "xiaomiUserLogin";
    public const string getOrderInfoAction = "xmGetOrder";
}
