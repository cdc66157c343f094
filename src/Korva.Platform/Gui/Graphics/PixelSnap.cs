namespace Korva.Platform.Gui;

/// <summary>How a graphic that is neither turned nor scaled is kept crisp.</summary>
enum PixelSnap
{
    None,

    /// <summary>Its mesh is laid out in whole pixels already, and moves as one piece.</summary>
    Origin,

    Vertices,
}
