namespace Korva.Client.App;

/// <summary>Holds the addresses that a store's SDK would use.</summary>
sealed class DesktopServerConfig
{
    public string? accountUrl = "", payUrl = "";
}
