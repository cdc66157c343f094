/*
 * Keeps the version numbers that scripts read and set, formats them with the settings' app version
 * for display, and holds the load location, which is one value per world and not per manager.
 */
namespace Korva.Client.Content;

public sealed partial class ResourceManager
{
    [Scripted]
    public static ResourceLoadLocation m_gameLoadType
    {
        get => World.Service<LoadType>().Location;
        set => World.Service<LoadType>().Location = value;
    }

    string m_largeVersion = "0.1.0";
    int m_smallVersion = 1;
    string m_engineVersion = "0.9", m_productVersion = "0.0.8";

    [Scripted] public string LargeVersion { get => m_largeVersion; set => m_largeVersion = value; }
    [Scripted] public int SmallVersion { get => m_smallVersion; set => m_smallVersion = value; }
    [Scripted] public string EngineVersion { get => m_engineVersion; set => m_engineVersion = value; }
    [Scripted] public string ProductVersion { get => m_productVersion; set => m_productVersion = value; }

    /// <summary>
    /// GameAssets, once set for the world, overrides the caller's choice; under any other setting
    /// the argument comes back unchanged.
    /// </summary>
    [Scripted]
    public static ResourceLoadLocation GetLoadType(ResourceLoadLocation loadType) =>
        m_gameLoadType == ResourceLoadLocation.GameAssets ? m_gameLoadType : loadType;

    /// <summary>
    /// With the initial fields, mode REL and app version 1.2 this gives "P0.0.8 V1.2 R1 E0.9"; a
    /// mode other than REL or BETA is marked D.
    /// </summary>
    [Scripted]
    public string GetVersionString()
    {
        char kind = Settings.Current.Mode switch { GameMode.REL => 'P', GameMode.BETA => 'B', _ => 'D' };
        return $"{kind}{ProductVersion} V{Settings.Current.AppVersion} R{SmallVersion} E{EngineVersion}";
    }

    [Scripted] public string GetLSVersionString() => $"V{Settings.Current.AppVersion}R{SmallVersion}";

    /// <summary>
    /// A private type of its own, so that the world's service lookup finds this value by type.
    /// </summary>
    sealed class LoadType
    {
        public ResourceLoadLocation Location;
    }
}
