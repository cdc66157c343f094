namespace Korva.Client.App;

/// <summary>Stands in for the push client. It registers with no service, so it is switched off and never has a client id.</summary>
sealed class DesktopPush
{
    const string Push = "Push";

    public void initialize(string receiver) => Log.Info(NotAvailable.Text(Push));

    public string getVersion() => "desktop";

    public bool isPushTurnedOn() => false;

    public void setTag(string tags) => NotAvailable.Report(Push);

    public void bindAlias(string alias) => NotAvailable.Report(Push);

    public void unBindAlias(string alias) => NotAvailable.Report(Push);

    public void setBadge(int count) => NotAvailable.Report("The icon's badge");
}
