namespace Korva.Dev.Clips;

/// <summary>The pose from which a clip may start.</summary>
enum Entry
{
    Any,
    Standing,
    Running,
}
