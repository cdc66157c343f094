namespace Com.Tessaly.Weave;

/// <summary>The calls into the channel's SDK, each given the running activity first. Its answers come to the <see cref="WeaveCallback"/>, in a later frame.</summary>
public static class Weave
{
    public const string HostClass = "com.tessaly.weave.Weave";

    /// <summary>
    /// The SDK's class, or null when the host has none: then every call but the first is passed over. Looked up when the class is
    /// first used, and kept. A service of the world, which is what a static is here.
    /// </summary>
    static string? sdkClass => World.Service<Handle>().Class;

    /// <summary>Called even without the class, so that a host without one says so.</summary>
    public static void Init()
    {
        _ = sdkClass;
        Host.Call(HostClass, "init", Com.Tessaly.Utility.Utility.CurrentActivity);
    }

    public static void Login() => Call("login");

    public static void Logout() => Call("logout");

    public static void SubmitUserInfo(string? json) => Call("submitUserInfo", json);

    public static void Pay(string json) => Call("pay", json);

    public static void Exit() => Call("exit");

    public static void GetCertificationInfo() => Call("getCertificationInfo");

    public static void CheckMissingOrder() => Call("checkMissingOrder");

    static void Call(string method, params object?[] arguments)
    {
        if (sdkClass is { } sdk)
            Host.Call(sdk, method, [Com.Tessaly.Utility.Utility.CurrentActivity, .. arguments]);
    }

    sealed class Handle
    {
        public readonly string? Class = Host.Has(HostClass) ? HostClass : null;
    }
}
