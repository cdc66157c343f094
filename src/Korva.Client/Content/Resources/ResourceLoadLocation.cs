namespace Korva.Client.Content;

/// <summary>Where content is said to come from.</summary>
public enum ResourceLoadLocation
{
    GameAssets,
    Streaming,
    Persistent,
}
