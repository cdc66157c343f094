namespace Korva.Client.App;

/// <summary>How the scripts mean to show a window.</summary>
[Scripted]
public enum WindowEffect
{
    None,
    Fade,
}
