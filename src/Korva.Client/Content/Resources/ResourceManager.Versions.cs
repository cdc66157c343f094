namespace Korva.Client.Content;

public sealed partial class ResourceManager
{
    [Scripted]
    public static ResourceLoadLocation m_gameLoadType
    {
        get => World.Service<LoadType>().Location;
        set => World.Service<LoadType>().Location = value;
    }

    [Scripted] public string LargeVersion { get; set; } = "0.1.0";
    [Scripted] public int SmallVersion { get; set; } = 1;
    [Scripted] public string EngineVersion { get; set; } = "0.9";
    [Scripted] public string ProductVersion { get; set; } = "0.0.8";

    [Scripted]
    public static ResourceLoadLocation GetLoadType(ResourceLoadLocation wanted) =>
        m_gameLoadType == ResourceLoadLocation.GameAssets ? m_gameLoadType : wanted;

    [Scripted]
    public string GetVersionString()
    {
        char kind = Settings.Current.Mode switch { GameMode.REL => 'P', GameMode.BETA => 'B', _ => 'D' };
        return $"{kind}{ProductVersion} V{Settings.Current.AppVersion} R{SmallVersion} E{EngineVersion}";
    }

    [Scripted] public string GetLSVersionString() => $"V{Settings.Current.AppVersion}R{SmallVersion}";

    sealed class LoadType
    {
        public ResourceLoadLocation Location;
    }
}
