namespace Korva.Client.App;

/// <summary>The script functions that the host calls by name. All but <see cref="Main"/> may be missing.</summary>
public static class ScriptGlobals
{
    public const string Main = "Main";
    public const string Update = "Update";
    public const string Destroy = "Destroy";
    public const string FocusGained = "ApplicationFocusTrue";
    public const string FocusLost = "ApplicationFocusFalse";

    public const string DistributePacket = "DistributePacket";
    public const string GetOpcodeName = "GetOpcodeName";
    public const string SendHeartBeat = "SendHeartBeat";
    public const string ReconnectServer = "ReconnectServer";
    public const string OnHttpRequestCb = "Network.OnHttpRequestCb";
    public const string OnNoHttpRequest = "Network.OnNoHttpRequest";
}
