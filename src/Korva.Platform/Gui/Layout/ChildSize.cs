namespace Korva.Platform.Gui;

/// <summary>How a row or a column sizes its children along one axis.</summary>
public enum ChildSize
{
    /// <summary>They keep the size they have.</summary>
    Keep,

    /// <summary>They get the size they wish for; only the flexible ones grow.</summary>
    Wished,

    /// <summary>They all grow to take up the room.</summary>
    Fill,
}
