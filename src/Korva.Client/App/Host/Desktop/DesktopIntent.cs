namespace Korva.Client.App;

/// <summary>Stands in for the host's intent class: the texts of the actions that a desktop can be asked for by name.</summary>
sealed class DesktopIntent
{
    public const string View = "android.intent.action.VIEW";

    public string ACTION_VIEW = View, ACTION_SEND = "android.intent.action.SEND", ACTION_SENDTO = "android.intent.action.SENDTO";
}
