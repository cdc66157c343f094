namespace Korva.Client.App;

/// <summary>Stands in for the store's sharing calls, which fail.</summary>
sealed class DesktopSharing
{
    public void wechatShare(string? path, int scene) => Refuse();

    public void tencentShare(string? path, int scene) => Refuse();

    static void Refuse() => DesktopChannel.Answer(nameof(WeaveCallback.onShareFailed), NotAvailable.Text("Sharing"));
}
