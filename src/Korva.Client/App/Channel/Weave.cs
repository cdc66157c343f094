namespace Korva.Client.App;

/// <summary>The calls into the channel's SDK. Its answers come to the <see cref="WeaveCallback"/>, in a later frame.</summary>
public static class Weave
{
    public const string HostClass = "com.tessaly.weave.Weave";

    public static void Init() => Host.Call(HostClass, "init");

    public static void Login() => Host.Call(HostClass, "login");

    public static void Logout() => Host.Call(HostClass, "logout");

    public static void SubmitUserInfo(string? json) => Host.Call(HostClass, "submitUserInfo", json);

    public static void Pay(string json) => Host.Call(HostClass, "pay", json);

    public static void Exit() => Host.Call(HostClass, "exit");

    public static void GetCertificationInfo() => Host.Call(HostClass, "getCertificationInfo");

    public static void CheckMissingOrder() => Host.Call(HostClass, "checkMissingOrder");
}
