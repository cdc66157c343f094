namespace Com.Tessaly.Config;

/// <summary>Tells the host where the account and payment servers are.</summary>
public static class ServerConfig
{
    public const string HostClass = "com.tessaly.config.ServerConfig";

    public static void InitAccountUrl(string? url) => Host.SetField(HostClass, "accountUrl", url);

    public static void InitPayUrl(string? url) => Host.SetField(HostClass, "payUrl", url);
}
