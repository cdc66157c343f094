namespace Korva.Client.App;

/// <summary>The kind of build. It chooses the update server, and whether scripts are stored encrypted.</summary>
public enum GameMode
{
    DEV,
    QA,
    REL,
    BETA,
}
