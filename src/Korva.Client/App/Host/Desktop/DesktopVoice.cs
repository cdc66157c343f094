namespace Korva.Client.App;

/// <summary>Stands in for the voice and instant-messaging client. The desktop has none, so nothing starts and no room keeps its history.</summary>
sealed class DesktopVoice
{
    const string Voice = "Voice chat";

    public void init(string appKey, string appSecret) => NotAvailable.Report(Voice);

    public void setRoomHistoryMessageSwitch(string[] channelIds, bool save) => NotAvailable.Report(Voice);
}
